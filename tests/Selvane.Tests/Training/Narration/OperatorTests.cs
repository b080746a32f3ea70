/*
 * Holds conversations with the seated operator through the buttons a trainee would press. Begin
 * gives him a single dialog row for the current step, and his callback adds each finished
 * conversation to ends as a pair of step and last node. The tests build small dialog graphs,
 * choose answers and check which answers are offered, what sounds and how the conversation is
 * reported.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Mitigation;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Operator;
using static Selvane.Training.Narration.Dialogs.DialogID;

namespace Selvane.Tests.Training.Narration;

public sealed class OperatorTests : Rehearsal
{
    private const EScenario3State Step = EScenario3State.FirstResponse_104;
    private const DialogID News = Operator_AssessQualityOfInfo_107_Intro;
    private const DialogID Reply = Operator_AssessQualityOfInfo_107_RespSource;

    private readonly List<(EScenario3State, DialogID)> ends = [];

    [Fact]
    public void EachQuestionIsAskedOnceBeforeTheTraineeCanLeave()
    {
        var reply = Node(Reply);
        // Both questions lead back to reply, so the node must exist before its list of answers can
        // be filled.
        reply.SetDialogueNodeList(
        [
            Node(Hangup, HangUp),
            Node(Operator_AssessQualityOfInfo_107_AskConfidence, First, reply),
            Node(Operator_AssessQualityOfInfo_107_AskSource, Second, reply),
        ]);
        Begin(new OperatorStateDialog(Step, Node(News, then: reply)));

        Trainee.TalkToOperator();
        // The hang-up is held back while a question is unasked, although it stands first in the
        // list.
        Assert.Equal([First, Second], Offered());
        Trainee.Say(Second);
        // While the trainee's question sounds, his talking animation rests; it resumes with the
        // reply.
        Assert.False(IsTalking());
        SecondsUntilHeard(Reply.ToString());
        Assert.True(IsTalking());
        Assert.Equal([First], Offered());
        Trainee.Say(First);
        Assert.Equal([HangUp], Offered());
        Trainee.Say(HangUp);
        Trainee.WaitUntilQuiet();

        // The conversation is reported under the node it ended on, not the one it began with.
        Assert.Equal([(Step, Hangup)], ends);
        Assert.False(Trainee.CanClick(Operator.m_talkButtonLabel.Term));
    }

    [Fact]
    public void AMenuOffersEvenASingleQuestionAndAfterItOnlySmallTalkIsLeft()
    {
        Operator.m_genericNoInfoDialog = Node(ThankYou_09);
        // The opening node carries the id None, and its only follow-up is the question, which the
        // menu must still show instead of playing it unasked.
        Begin(new OperatorStateDialog(Step, Node(None, then: Node(News, Third, Node(Reply))), StartAsMenu: true));

        Trainee.TalkToOperator(Third);
        Trainee.TalkToOperator();
        Trainee.WaitUntil(() => !Operator.IsInConversation());

        // The second talk finds no news left and falls back to the generic dialog, reported with
        // the state None.
        Assert.Equal([(Step, Reply), (EScenario3State.None, ThankYou_09)], ends);
    }

    [Fact]
    public void NewsThatALockCutsIsAnnouncedAgainAndCanStillBeHeard()
    {
        Operator.m_hasUpdateClips = [Line("Psst"), Line("Hello?")];
        Begin(new OperatorStateDialog(Step, Node(News)));
        Assert.Equal(["Psst"], Heard);
        Trainee.Click("S3_Operator_Btn_Listen");
        SecondsUntilHeard(News.ToString());

        // The lock silences him in mid-sentence and the cut is not reported as an end. The news
        // therefore stays open, and unlocking announces it with the second clip.
        Operator.SetInteractable(false);
        Assert.Empty(Heard);
        Trainee.Wait(5);
        Assert.Empty(ends);

        Operator.SetInteractable(true);
        Assert.Equal(["Hello?"], Heard);
        Trainee.TalkToOperator();
        Trainee.WaitUntil(() => Operator.IsDialogDoneForState(Step));
    }

    /// <summary>
    /// With a state his animator reaches, he speaks after about 1.2 s. With one that never comes he
    /// waits out the 5 s limit, then speaks without looking at the trainee.
    /// </summary>
    [Theory]
    [InlineData("Idle_Sitting_ToPlayer", 1.2f, true)]
    [InlineData("A state that never comes", 5, false)]
    public void HeSpeaksOnceHeHasTurnedOrTheTurnHasTimedOut(string turnedState, float seconds, bool looks)
    {
        Operator.m_turnedToPlayerState = turnedState;
        Begin(new OperatorStateDialog(Step, Node(News)));
        Operator.BeginConversationForState(Step);

        Assert.Equal(seconds, SecondsUntilHeard(News.ToString()), 0.15);
        Trainee.Wait(1);
        var head = Operator.m_headLook!.m_headBone;
        // A dot product above 0.9999 allows the head to be off by about 0.8 degrees.
        Assert.Equal(looks, Vector3.Dot(head.Forward, (Sight.Eye.Transform.Position - head.Position).Normalized) > 0.9999f);
    }

    /// <summary>
    /// The base constructor has already prepared him without callbacks. The row must be in place
    /// before he is prepared again, and unlocking him comes last because it can start his
    /// announcement at once.
    /// </summary>
    private void Begin(OperatorStateDialog row)
    {
        Operator.m_stateDialogList = [row];
        Operator.Prepare((step, id) => ends.Add((step, id)), null);
        Operator.SetInteractable(true);
    }

    private bool IsTalking() => Operator.m_animator!.GetBool(Operator.m_isTalkingParam);

    /// <summary>
    /// Waits until at least one answer can be clicked, then lists those that can in the fixed order
    /// of the array, not in the order of the dialog.
    /// </summary>
    private string[] Offered()
    {
        string[] all = [First, Second, Third, HangUp];
        Trainee.WaitUntil(() => all.Any(Trainee.CanClick));
        return [.. all.Where(Trainee.CanClick)];
    }
}
