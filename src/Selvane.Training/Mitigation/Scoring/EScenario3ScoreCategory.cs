namespace Selvane.Training.Mitigation.Scoring;

/// <summary>What the mitigation module grades: the debrief's axes and the results columns, in this order.</summary>
public enum EScenario3ScoreCategory
{
    None = 0,
    InitialCyberSeverityAssessment = 1,
    SecondResponseResolveIncoherentInformation = 2,
    SecondCyberSeverityAssessment = 3,
    ThirdResponseRebootDecision = 4,
    FourthResponseBackupDecision = 5,
    DeclaringOfficialEndOfCrisis = 6,
}
