/*
 * Turns the call script in detection/calls.yaml into a phone handler, and checks at load time that
 * the story can be finished. Load binds the file and runs Check, which builds a handler through
 * NewHandler and inspects its openings and links. Faults are reported with the place they come
 * from, and the record is returned all the same. Names are looked up in the module's DialogBook,
 * so the check covers both this file and the dialogs that it points to.
 */
using Selvane.Content.Loading;
using Selvane.Content.Narration;
using Selvane.Content.Narration.Loading;
using Selvane.Training.Detection;
using Selvane.Training.Detection.Calls;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Sound;

namespace Selvane.Content.Detection.Files;

/// <summary>How the module's calls open and how clues are reported, with the rules that keep the story finishable.</summary>
public sealed record CallsFile(
    Origin Origin,
    Located<string> Test,
    List<Located<string>> Calm,
    List<Located<string>> Alarm,
    List<CallsFile.Report> Reports,
    AudioDialogClip NeedMore,
    AudioDialogClip StopProduction,
    Located<string> Confirmation) : IAreaContent<CallsFile>
{
    public static CallsFile Load(ContentLibrary library)
    {
        var file = library.Read<CallsFile>("detection/calls.yaml");
        // Check works on the record just read. Asking library.Area for it in there would start
        // Load again, since the asset is stored only once Load has returned.
        file.Check(library);
        return file;
    }

    public Scenario2PhonecallHandler NewHandler(ContentLibrary library)
    {
        var dialogs = library.Dialogs(WaterTreatmentScene.Module);
        return new Scenario2PhonecallHandler
        {
            m_startingDialog_103_Element = dialogs.Opening(Test),
            m_startingDialog_201_Elements = Calm.ConvertAll(name => dialogs.Opening(name)),
            m_startingDialog_202_Elements = Alarm.ConvertAll(name => dialogs.Opening(name)),
            m_dialogClueLinkList = Reports.ConvertAll(each => new DialogId_Clue(Find(each.Answer).GetId(), each.Clue)),
            m_needMoreInformationAudio = NeedMore,
            m_stopWaterProductionAudio = StopProduction,
            m_userOkayOnItDialogData = Find(Confirmation),
        };

        // Passing on the name's own origin ties a failed lookup to the place in the file that
        // names the dialog.
        DialogDataSO Find(Located<string> name) => dialogs.Find(name, name.Origin);
    }

    private void Check(ContentLibrary library)
    {
        var dialogs = library.Dialogs(WaterTreatmentScene.Module);
        var phone = NewHandler(library);
        // Used twice below: these ids must exist in the dialogs, and a call after the alarm must
        // lead to them. The manager's ending is only required to exist, since Confirmation names
        // it directly.
        DialogID[] clueEndings = [DialogID.ThankYou_AskForChlorineChange, DialogID.ThankYou_Q_NOT_I_Measurement];
        dialogs.RequireEndings([.. clueEndings, DialogID.FacilityManager_OkayImOnIt_18]);
        if (phone.m_userOkayOnItDialogData.GetId() != DialogID.FacilityManager_OkayImOnIt_18)
            library.Report(Confirmation.Origin, $"Only {DialogID.FacilityManager_OkayImOnIt_18} ends the incident.");

        var (calm, alarm) = (phone.m_startingDialog_201_Elements, phone.m_startingDialog_202_Elements);
        var contacts = library.Contacts(WaterTreatmentScene.Module).ConvertAll(contact => contact.GetId());
        foreach (var (phase, openings) in new[] { ("calm", calm), ("alarm", alarm) })
        {
            // Except leaves the contacts that own no opening, so a phase needs at least one
            // opening for each contact. A second opening for the same contact is not reported.
            foreach (var contact in contacts.Except(openings.Select(opening => opening.GetOwnerDialog())))
                library.Report(Origin, $"\"{phase}\" lacks an opening for {contact}.");
        }

        // Only the alarm openings are followed, so an ending that can be reached from a calm
        // opening alone is still reported.
        var reachable = alarm.SelectMany(DialogRules.Reachable).Select(node => node.GetId());
        foreach (var id in clueEndings.Except(reachable))
            library.Report(Origin, $"No call after the alarm leads to {id}, so its clue cannot be found.");
        // The room's own list of clues is the measure: a clue added there needs an entry in
        // Reports as well.
        foreach (var clue in WaterTreatmentRoom.GetCluesList().Except(Reports.Select(report => report.Clue)))
            library.Report(Origin, $"No answer reports the clue {clue}, so production cannot be stopped.");

        // Without a manager's opening there is nothing to inspect here; the loop over the contacts
        // reports that case when the manager is among them.
        if (alarm.Find(each => each.GetOwnerDialog() == EPhoneContactID.FacilityManager) is { } opening)
            CheckManagersOpening(dialogs, opening, phone.m_dialogClueLinkList);
    }

    private static void CheckManagersOpening(DialogBook dialogs, DialogDataSO opening, List<DialogId_Clue> links)
    {
        const DialogID Filtered = DialogID.FacilityManager_StartGiveClues_17;
        if (opening.GetId() != Filtered)
            dialogs.Report(opening, $"must have the id {Filtered}, or it gives away clues not yet found.");
        // The opening must list the id of each answer that reports a clue, and the
        // operation-running answer besides. Except drops repeats, so an answer linked to two clues
        // is reported once if it is missing.
        var needed = links.Select(link => link.DialogID).Append(DialogID.FacilityManager_OperationRunning_06);
        foreach (var id in needed.Except(opening.GetDialogNodeList().Select(node => node.GetId())))
            dialogs.Report(opening, $"must offer {id}.");
    }

    public sealed record Report(Located<string> Answer, EWaterTreatmentClues Clue);
}
