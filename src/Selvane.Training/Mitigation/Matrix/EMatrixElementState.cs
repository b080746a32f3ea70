namespace Selvane.Training.Mitigation.Matrix;

/// <summary>The value of a cell of the matrix, and an answer on the notepad.</summary>
public enum EMatrixElementState
{
    None = 0,
    Low = 1,
    High = 2,
    Unknown = 3,
    Mid = 4,
}
