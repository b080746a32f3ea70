using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Narration.Figures;
using Selvane.Content.Narration.Panels;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Narration.Operator;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration;

/// <summary>The operator on his chair, with his talk button and answer panel, for a trainee who sits at the origin.</summary>
public static class SeatedOperator
{
    private const float AnswersWidth = 410;

    /// <summary>Gives the handler on the operator's top object, to be placed at the origin and given its conversations.</summary>
    /// <param name="library">The content of this run.</param>
    /// <param name="seat">The floor under his chair.</param>
    /// <param name="yaw">The way he looks while he works.</param>
    /// <param name="talkButtonAt">The middle of the talk button.</param>
    /// <param name="answersAt">The middle of the lower edge of the answer panel, which grows upwards.</param>
    public static OperatorHandler Build(ContentLibrary library, Spot seat, float yaw, Spot talkButtonAt, Spot answersAt)
    {
        var top = new SceneObject("Operator");
        var figure = new OperatorFigure(swivel: Scalar.DeltaAngle(yaw, Quaternion.Looking(-((Vector3)seat).Flat).Yaw));
        top.Place(figure.Animator, seat, yaw);

        var (panel, answers) = Conversation.AnswerPanel(answersAt.Z, AnswersWidth, Nameplate(library));
        var (usable, locked, badge) = (Icon("speech").Tinted(Theme.Accent), Icon("lock"), Conversation.Marker());
        var label = Strong("S3_Operator_Btn_Talk");
        var talk = Tile(ButtonStyle.Secondary, Row(usable, locked, label).Justified(Align.Center)).Holding(badge);
        var talkPanel = BarePanel("Talk", talkButtonAt.Z, Box(Theme.Navy, Theme.ControlRadius, talk)).Solid();

        return top.Add(new OperatorHandler
        {
            m_animator = figure.Animator,
            m_isTurnedParam = OperatorFigure.IsTurned,
            m_isTalkingParam = OperatorFigure.IsTalking,
            m_trigPanicParam = OperatorFigure.Panic,
            m_turnedToPlayerState = OperatorFigure.TurnedState,
            m_headLook = top.Add(new HeadLook { m_headBone = figure.Head }),
            m_dialogCanvasGroup = top.Place(panel, answersAt).Fading(),
            m_answers = answers,
            m_dialogAudioPlayer = top.MountVoice(),
            m_talkButton = talk.AsBaseButton(),
            m_talkButtonGroup = top.Place(talkPanel, talkButtonAt).AsFadingPanel(),
            m_talkButtonLabel = label,
            m_talkTermListen = library.Term("S3_Operator_Btn_Listen").Term,
            m_talkButtonIcon = usable.Owner,
            m_talkButtonLock = locked.Owner,
            m_talkNotification = badge.Owner,
        });
    }

    private static Element Nameplate(ContentLibrary library)
    {
        var plate = Conversation.Partner(out var card);
        card.Show(new()
        {
            m_name = library.Term("Operator_Name"),
            m_role = library.Term("Operator_Role"),
            m_picture = library.Picture("portraits/Operator"),
        });
        return plate;
    }
}
