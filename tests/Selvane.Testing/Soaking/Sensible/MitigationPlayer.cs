using Selvane.Training.Mitigation;
using Selvane.Training.Mitigation.Matrix;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;

namespace Selvane.Testing.Soaking.Sensible;

/// <summary>
/// Sensible play in the crisis room. It knows nothing of the script, and goes by what the room shows: a ring, a marker on a
/// contact or on the operator, a question. Any answer will do, so every branch gets its turn.
/// </summary>
internal sealed class MitigationPlayer(Hands hands)
{
    private static readonly DialogID[] Dialogs = Enum.GetValues<DialogID>();

    private int ratingsTried;

    public static string StageOf(Scenario3Room room) =>
        $"{room.GetCurrentScenarioState()} after {Dialogs.Count(room.HasDialogEnded)} conversations, "
        + $"rating \"{room.m_matrixManager.m_notepad.m_questionTitleLocalized.Term}\"";

    public void Move(Scenario3Room room)
    {
        if (room.AreAudioPlaying())
            return;

        _ = hands.ClickAnAnswer()
            || UseThePhone(room.GetPhoneHandler()!)
            || (room.m_operator!.m_talkNotification!.IsActive && hands.Click(room.m_operator.m_talkButton))
            || Rate(room.m_matrixManager.m_notepad)
            || hands.Click(
                hands.Dice.OneOf(room.m_finalChoiceKeepButton, room.m_finalChoiceDeactivateButton, room.m_finalChoiceEndNowButton),
                room.m_endModuleButton);
    }

    private bool UseThePhone(PhonecallHandlerBase phone)
    {
        var list = phone.m_screenList.OfType<PhoneScreenContacts>().First();
        var marked = list.m_staticContacts.Where(row => row.NotificationGO is { IsActiveSelf: true }).Select(row => row.Button);
        return phone.GetCurrentState() switch
        {
            EPhoneScreenState.ReceiveCall => hands.Click("Phone_Answer"),
            EPhoneScreenState.Contacts => hands.Click([.. hands.Dice.Shuffled(marked), list.m_closeButton]),
            EPhoneScreenState.OpenPhone => marked.Any() && hands.Click("Phone_Contacts"),
            _ => false,
        };
    }

    private bool Rate(Scenario3MatrixNotepad notepad)
    {
        var isAnswered = hands.Click(notepad.m_answersButton[ratingsTried % notepad.m_answersButton.Count]);
        ratingsTried += isAnswered ? 1 : 0;
        return isAnswered;
    }
}
