/*
 * Holds the phone script as static data that Scenario3PhonecallHandler reads; nothing here starts
 * a call. On a state change the handler looks in s_callsOnEntry for a caller and checks in
 * s_openings whether that contact still has a subject. When a call ends, its last node is looked
 * up in s_callsAfter first, and in s_statesAfter only if no call follows. GetDecision stands apart
 * from that path and is asked when an answer is clicked. A state can be entered twice: 201 leads
 * to 202 through HR, and 202 leads back to 201.
 */
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Mitigation.EScenario3State;
using static Selvane.Training.Mitigation.Scoring.EScenario3ScoreCategory;
using static Selvane.Training.Narration.Dialogs.DialogID;
using static Selvane.Training.Narration.Phone.EPhoneContactID;

namespace Selvane.Training.Mitigation.Phone;

/// <summary>What a contact has to say in a state, unless a call has already ended on one of the nodes that settle it.</summary>
public sealed record PhaseOpening(EScenario3State State, EPhoneContactID Contact, DialogID Dialog, params DialogID[] SettledBy);

/// <summary>A contact rings after some seconds.</summary>
public sealed record IncomingCall(EPhoneContactID Contact, float Delay);

/// <summary>What an answer earns. Only the first answer under a key counts.</summary>
public sealed record Decision(string Key, EScenario3ScoreCategory Category, int Points);

/// <summary>The calls of the crisis as tables: who says what in each state, who rings when, and what each answer earns.</summary>
public static class CallScript
{
    /// <summary>
    /// Must stay above s_openings: static fields are initialised in textual order, and s_openings
    /// passes this array straight through as SettledBy. Declared below it, the field would still be
    /// null at that moment, and the search through SettledBy in FindOpening would throw once it
    /// reached the HR opening of 201.
    /// </summary>
    public static readonly DialogID[] s_staffingDecisions =
        [HRManager_SecondResponse_201_KeepEveryone, HRManager_SecondResponse_201_TargetedOnCall];

    /// <summary>
    /// FindOpening takes the first entry that matches state and contact and is not settled, so a
    /// second entry for the same pair would be seen only once the first is settled. Example: HR
    /// ends on KeepEveryone in 201, the spam calls of 202 run, and the last of them returns to 201.
    /// The contacts done in the state are forgotten by then, but KeepEveryone settles HR's opening,
    /// so no second overtime call rings.
    /// </summary>
    public static readonly PhaseOpening[] s_openings =
    [
        new(ContextAlert_101, ITManager, ITManager_Alert_101),
        new(ContextAlert_101, GeneralManager, GeneralManager_Alert_101),
        new(ContextAlert_101, OTMaintenanceManager, OTMaintenanceManager_Alert_101),
        new(YouAreCrisisManager_102, GeneralManager, GeneralManager_Alert_102),
        new(FirstResponse_104, ITManager, ITManager_FirstResponse_104_UnderCyberAttack),
        new(FirstResponse_104, OTMaintenanceManager, OTMaintenanceManager_FirstResponse_104_MakeAssessment),
        new(FirstResponse_104, HRManager, HRManager_FirstResponse_104_InformAllAgents),
        new(MatrixUpdateITCyberSeverity_106, ITManager, ITManager_MatrixUpdateITCyberSeverity_106_AssessedCyberSec),
        new(SecondResponse_201, HRManager, HRManager_SecondResponse_201_OvertimeReport, s_staffingDecisions),
        new(SecondResponse_201, OTMaintenanceManager, OTMaintenanceManager_SecondResponse_201_QuestionMenu,
            OTMaintenanceManager_SecondResponse_201_PriorityList),
        new(SpamCalls_202, ConstructionManager, ConstructionManager_SpamCalls_202_WhatDoIDo),
        new(SpamCalls_202, FinanceManager, FinanceManager_SpamCalls_202_ReachedFurther),
        new(SpamCalls_202, CommunicationManager, CommunicationManager_SpamCalls_202_Mistake),
        new(SpamCalls_202, CustomerManager, CustomerManager_SpamCalls_202_MoreInfo),
        new(SpamCalls_202, AuditsQualityInsuranceManager, AuditsQualityInsuranceManager_SpamCalls_202_LeftOut),
        new(SpamCalls_202, SecurityManager, SecurityManager_SpamCalls_202_PhysicalComponent),
        new(GeneralManagerCalling_204, GeneralManager, GeneralManager_GeneralManagerCalling_204_HowAreWeDoing),
        new(ThirdResponse_301, ITManager, ITManager_ThirdResponse_301_UrgentAction,
            Player_ThirdResponse_301_RebootNow, Player_ThirdResponse_301_WaitForMaintenance),
        new(CallBackupSCADA_402, ITManager, ITManager_CallBackupSCADA_402_SplitTeam),
    ];

    /// <summary>The call that opens a state, provided its subject is not settled.</summary>
    public static readonly Dictionary<EScenario3State, IncomingCall> s_callsOnEntry = new()
    {
        [ContextAlert_101] = new(ITManager, 8),
        [YouAreCrisisManager_102] = new(GeneralManager, 3),
        [MatrixUpdateITCyberSeverity_106] = new(ITManager, 3),
        [SecondResponse_201] = new(HRManager, 3),
        [SpamCalls_202] = new(ConstructionManager, 2),
        [GeneralManagerCalling_204] = new(GeneralManager, 3),
    };

    /// <summary>The call that follows one that ended on a node.</summary>
    public static readonly Dictionary<DialogID, IncomingCall> s_callsAfter = new()
    {
        [ITManager_Alert_101_Response] = new(GeneralManager, 5),
        [GeneralManager_Alert_101_Response] = new(OTMaintenanceManager, 5),
        [ConstructionManager_SpamCalls_202_Response] = new(FinanceManager, 2),
        [FinanceManager_SpamCalls_202_Response] = new(CommunicationManager, 2),
        [CommunicationManager_SpamCalls_202_Response] = new(CustomerManager, 2),
        [CustomerManager_SpamCalls_202_Response] = new(AuditsQualityInsuranceManager, 2),
        [AuditsQualityInsuranceManager_SpamCalls_202_Response] = new(SecurityManager, 2),
    };

    /// <summary>The state that follows a call that ended on a node.</summary>
    public static readonly Dictionary<DialogID, EScenario3State> s_statesAfter = new()
    {
        [OTMaintenanceManager_Alert_101_Response] = YouAreCrisisManager_102,
        [GeneralManager_Alert_102_Response] = IntroductionContext_103,
        [HRManager_SecondResponse_201_KeepEveryone] = SpamCalls_202,
        [OTMaintenanceManager_SecondResponse_201_PriorityList] = MatrixCyberSeverityAssessment_203,
        [SecurityManager_SpamCalls_202_Response] = SecondResponse_201,
        [GeneralManager_GeneralManagerCalling_204_Response] = ThirdResponse_301,
        [Player_CallBackupSCADA_402_SecureBackupFirst] = FinalChoice_403,
    };

    /// <summary>
    /// A listed answer takes up its key even when it earns 0, while null means that the answer is
    /// no decision and leaves the keys alone. Example: QuestionFrozenPossible scores 0 under
    /// 201:ot_first, so the 8 points of a later PriorityList no longer count.
    /// </summary>
    public static Decision? GetDecision(DialogID _eAnswer) => _eAnswer switch
    {
        HRManager_SecondResponse_201_KeepEveryone => Staffing(0),
        HRManager_SecondResponse_201_TargetedOnCall => Staffing(7),
        OTMaintenanceManager_SecondResponse_201_QuestionFrozenPossible => Checking(0),
        OTMaintenanceManager_SecondResponse_201_QuestionCheckConsistency => Checking(0),
        OTMaintenanceManager_SecondResponse_201_PriorityList => Checking(8),
        Player_ThirdResponse_301_RebootNow => Rebooting(0),
        Player_ThirdResponse_301_WaitForMaintenance => Rebooting(20),
        Player_CallBackupSCADA_402_RebootFirst => Backup(0),
        Player_CallBackupSCADA_402_BothAtOnce => Backup(10),
        Player_CallBackupSCADA_402_SecureBackupFirst => Backup(25),
        _ => null,
    };

    private static Decision Staffing(int _iPoints) => new("201:hr_first", SecondResponseResolveIncoherentInformation, _iPoints);

    /// <summary>
    /// Shares a category with Staffing but not a key, so one answer of each can count: up to 7
    /// points there and 8 here.
    /// </summary>
    private static Decision Checking(int _iPoints) => new("201:ot_first", SecondResponseResolveIncoherentInformation, _iPoints);

    private static Decision Rebooting(int _iPoints) => new("301:first", ThirdResponseRebootDecision, _iPoints);

    private static Decision Backup(int _iPoints) => new("402:first", FourthResponseBackupDecision, _iPoints);
}
