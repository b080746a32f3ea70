/*
 * Identifies a row, and so links questions, their texts and the board's cells.
 */
namespace Selvane.Training.Mitigation.Matrix;

/// <summary>The rows of the matrix.</summary>
public enum EMatrixElementName
{
    None = 0,
    WhereInProcess = 1,
    ReasonBehindAttack = 2,
    WhatSystems = 3,
    HowCritical = 4,
    HowSevere = 5,
    HowUrgent = 6,
    Conclusion = 7,
}
