namespace Selvane.Training.Mitigation;

/// <summary>The steps of the crisis, in the order of the script, which is not that of their values.</summary>
public enum EScenario3State
{
    None = 0,
    ContextAlert_101 = 1,
    YouAreCrisisManager_102 = 2,
    IntroductionContext_103 = 8,
    FirstResponse_104 = 3,
    MatrixCyberSeverityAssessment_105 = 5,
    MatrixUpdateITCyberSeverity_106 = 6,
    Operator_AssessQualityOfInfo_107 = 4,
    SecondResponse_201 = 7,
    SpamCalls_202 = 9,
    MatrixCyberSeverityAssessment_203 = 10,
    GeneralManagerCalling_204 = 11,
    ThirdResponse_301 = 12,
    FourthResponse_401 = 13,
    CallBackupSCADA_402 = 14,
    FinalChoice_403 = 15,
    End = 99,
}
