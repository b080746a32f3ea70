/*
 * Checks the phone dialogs of the crisis while content loads, and reports each broken rule on the
 * dialog book. Check is the way in: it has the book require the endings that the story reacts to,
 * then goes through the scripted openings, the small talk of the contacts and the operator's cue
 * lines. LastNodes finds where a conversation can stop, for scripted calls and small talk alike.
 */
using Selvane.Content.Narration.Loading;
using Selvane.Training.Mitigation.Phone;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Mitigation.Phone.Scenario3PhonecallHandler;
using static Selvane.Training.Narration.Dialogs.DialogID;

namespace Selvane.Content.Mitigation.Loading;

/// <summary>What the script of the crisis needs of the calls. Breaking one of these rules would strand a trainee.</summary>
internal static class CrisisDialogRules
{
    /// <summary>
    /// A scripted call may stop only on one of these ids, so an id that newly moves the story on
    /// must be a key of the tables in CallScript or be named here.
    /// </summary>
    private static readonly DialogID[] Endings =
    [
        .. CallScript.s_callsAfter.Keys,
        .. CallScript.s_statesAfter.Keys,
        HRManager_FirstResponse_104_InformAllAgents,
        OTMaintenanceManager_FirstResponse_104_ThankYou,
        ITManager_FirstResponse_104_UnderCyberAttack,
        ITManager_MatrixUpdateITCyberSeverity_106_KeepMeUpdated,
        HRManager_SecondResponse_201_TargetedOnCall,
        Player_ThirdResponse_301_RebootNow,
        Player_ThirdResponse_301_WaitForMaintenance,
        Player_CallBackupSCADA_402_BothAtOnce,
        Player_CallBackupSCADA_402_RebootFirst,
    ];

    public static void Check(DialogBook book, List<PhoneContactInfoSO> contacts)
    {
        book.RequireEndings(Endings);
        foreach (var opening in CallScript.s_openings)
            CheckScriptedCall(book, opening, contacts);

        // A contact is done for the step as soon as a call with it ends on any id.
        var chats = contacts.Select(contact => contact.GetGenericNoInfoDialog()).OfType<DialogDataSO>();
        foreach (var node in LastNodes(chats).Where(node => node.GetId() != DialogID.None))
            book.Report(node, "ends a call with nothing to report, and so must have the id None.");

        foreach (var reboot in book.Nodes.Where(node => node.GetId() == Player_ThirdResponse_301_RebootNow))
            CheckOperatorCues(book, reboot);
    }

    /// <summary>
    /// A node that several openings lead to is returned once, and so reported once.
    /// </summary>
    private static IEnumerable<DialogDataSO> LastNodes(IEnumerable<DialogDataSO> openings) =>
        openings.SelectMany(DialogRules.Reachable).Where(node => node.GetDialogNodeList() is []).Distinct();

    private static void CheckScriptedCall(DialogBook book, PhaseOpening opening, List<PhoneContactInfoSO> contacts)
    {
        var start = book.Openings.Find(node => node.GetId() == opening.Dialog);
        // A missing opening fails here too, as null differs from the contact. The report then
        // needs a made-up node to carry the id's name, and the method must return, since there is
        // nothing to follow.
        if (start?.GetOwnerDialog() != opening.Contact || !contacts.Exists(contact => contact.GetId() == opening.Contact))
        {
            book.Report(start ?? new DialogDataSO { Name = opening.Dialog.ToString() },
                $"must open a call of the contact {opening.Contact}.");
            return;
        }

        foreach (var node in LastNodes([start]).Where(node => !Endings.Contains(node.GetId())))
            book.Report(start, $"can end on {node.Name}, which does not move the story on. Scripted calls offer no hang-up.");
    }

    private static void CheckOperatorCues(DialogBook book, DialogDataSO reboot)
    {
        // Cues are gathered line by line, and within a line in the order of this array. A missing,
        // repeated or swapped cue therefore breaks the sequence: talks, turns, turns back is
        // reported.
        string[] markers = [k_sOperatorTurnsMarker, k_sOperatorTalksMarker, k_sOperatorTurnsBackMarker];
        var cued = reboot.GetAudios().SelectMany(line => markers.Where(line.Name.Contains));
        if (!cued.SequenceEqual(markers))
            book.Report(reboot,
                $"must have lines whose names hold, in this order, the operator's cues {string.Join(", ", markers)}.");
    }
}
