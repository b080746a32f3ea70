/*
 * Follows calls on the hologram phone, from dialling or ringing to the hang-up or a lock.
 * PlainPhone writes each overridden hook it receives into Hooks, so the order of that list is the
 * main evidence, next to what sounds and what can be clicked. Calls go through when the test sets
 * Opening and are refused when it stays null.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;
using static Selvane.Training.Narration.Dialogs.DialogID;

namespace Selvane.Tests.Training.Narration;

public sealed class PhoneTests : Rehearsal
{
    private const string Contact = "S3_Contact_IT_Name";

    /// <summary>
    /// Setting up the phone in the base constructor already triggers hooks; clearing them lets each
    /// list start with the test's own actions.
    /// </summary>
    public PhoneTests() => Phone.Hooks.Clear();

    [Fact]
    public void ACallWaitsForAClickAtEveryStepAndIsReportedUnderItsLastNode()
    {
        Phone.Opening = Node(ITManager_Alert_101, then: Node(ThankYou_09, First));
        // A second clip on the same node: the answer may not appear until both have been played.
        Phone.Opening.GetAudios().Add(Line("Postscript"));
        Room.PlayClip(Line("Narration", 60));

        Trainee.Dial(Contact);
        Assert.DoesNotContain("Narration", Heard);
        // The first clip's 2 s plus the room's pause between lines; the narration was cut by
        // dialling and adds no time.
        Assert.Equal(2 + Room.GetTimeBetweenDialogs(), SecondsUntilHeard("Postscript"), 0.2);
        Assert.False(Trainee.Sees(First));
        // Waiting does not move the call on, so it is still open for the click afterwards.
        Trainee.Wait(20);
        Trainee.FinishCall(First);

        Assert.Equal(["Contacts", "to ITManager", "Calling", "ended ThankYou_09, handset up", "OpenPhone"], Phone.Hooks);
    }

    [Fact]
    public void AnswersAreNumberedInOrderWithoutTheHangUp()
    {
        Phone.Opening = Node(None, then: [Node(None, First), Node(Hangup, HangUp), Node(None, Second)]);
        Trainee.Dial(Contact);
        Trainee.WaitFor(Second);

        var answers = World.Active<PhoneDialogElement>().ToArray();
        // The hang-up sits between the two answers, has no number and uses none up, so Second gets
        // 2 and not 3.
        Assert.Equal(["1", null, "2"], answers.Select(answer => answer.m_numberOrderText?.Text));
    }

    [Fact]
    public void ARefusedCallStaysOnTheListWithTheHandsetDown()
    {
        Trainee.Dial(Contact);

        // Opening is null, so dialling returns the phone to the contacts without a "to" or
        // "Calling" entry.
        Assert.Equal(["Contacts", "Contacts"], Phone.Hooks);
        Assert.DoesNotContain("handset-up", Heard);
    }

    [Fact]
    public void OnlyTheContactsThatAreAvailableCanBePressed()
    {
        Phone.m_screenList.OfType<PhoneScreenContacts>().Single().SetContactInteractable([EPhoneContactID.HRManager]);
        Trainee.Click("Phone_Contacts");

        Assert.Equal((false, true), (Trainee.CanClick(Contact), Trainee.CanClick("S3_Contact_HR_Name")));
    }

    [Fact]
    public void ALockCutsTheCallAndReportsItWithoutAnId()
    {
        Phone.Opening = Node(ITManager_Alert_101);
        Trainee.Dial(Contact);
        Phone.Hooks.Clear();

        Phone.SetInteractable(false);
        Assert.DoesNotContain(nameof(ITManager_Alert_101), Heard);
        Trainee.Wait(5);

        // The id is None since no node was completed, and the handset still counts as up when the
        // hook runs.
        Assert.Equal(["ended None, handset up", "OpenPhone"], Phone.Hooks);
        Assert.False(Trainee.CanClick("Phone_Contacts"));
    }

    [Fact]
    public void ARingThatBeginsJustAfterALockIsNotLost()
    {
        Phone.Opening = Node(ITManager_Alert_101);
        // The ring begins 0.1 s into the lock. It is ended with the handset down, yet the unlock
        // must bring it back with the same contact, as "from FinanceManager" shows.
        Phone.SetInteractable(false);
        Trainee.Wait(0.1f);
        Phone.SetCurrentUsedContactId(new PhoneContactInfoSO { m_eId = EPhoneContactID.FinanceManager });
        Phone.ChangeState(EPhoneScreenState.ReceiveCall);
        Trainee.Wait(5);

        Phone.SetInteractable(true);
        Trainee.TakeCall();

        Assert.Equal(["ReceiveCall", "ended None, handset down", "from FinanceManager", "Calling"], Phone.Hooks.Take(4));
    }
}
