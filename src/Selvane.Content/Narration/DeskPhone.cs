using Selvane.Content.Kit;
using Selvane.Content.Narration.Figures;
using Selvane.Content.Narration.Panels;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;

namespace Selvane.Content.Narration;

/// <summary>
/// The phone on the trainee's desk, with the panels that open above it. It is read from above its parent's origin, by someone
/// who looks along Z. A module's handler brings the rules.
/// </summary>
public abstract class DeskPhone
{
    private readonly ContentLibrary library;
    private readonly Spot at;
    private readonly PhoneDisplay display = new();

    /// <param name="at">Where it stands on the desk.</param>
    /// <param name="panelsAt">The middle of the lower edge of the panels, which grow upwards.</param>
    private protected DeskPhone(ContentLibrary library, Spot at, Spot panelsAt)
    {
        (this.library, this.at) = (library, at);
        Panels = new SceneObject("Panels") { Transform = { LocalPosition = panelsAt } };
        Screens = [.. display.Screens];
    }

    /// <summary>On the button that opens the contacts: somebody has something to tell.</summary>
    public SceneObject OpenContactsMarker => display.Marker;

    private protected SceneObject Panels { get; }

    private protected List<PhoneScreenBase> Screens { get; }

    /// <summary>Metres from which the panels are read.</summary>
    private protected float Distance => Panels.Transform.LocalPosition.Z;

    private protected abstract float AnswersWidth { get; }

    /// <summary>Wires the phone to a handler, and returns that on the phone's top object, to be placed at the origin.</summary>
    public T RunBy<T>(T handler) where T : PhonecallHandlerBase
    {
        var top = new SceneObject("Phone");

        // Turned fully to the trainee, it would look stretched at the edge of a flat view.
        var yaw = float.RadiansToDegrees(MathF.Atan2(at.X, at.Z)) / 2;
        var device = top.Place(PhoneModel.Build(handler.m_phonePickupClipName, handler.m_phoneHangupClipName), at, yaw);
        device.Owner.Place(display.Glass, PhoneModel.DisplayAt, pitch: PhoneModel.DisplayPitch);
        var (panel, answers) = Conversation.AnswerPanel(Distance, AnswersWidth, Conversation.Partner(out var caller));
        top.AddChild(Panels).Place(DressAnswers(panel));

        handler.m_canvasGroupUI = top.Add(new CanvasGroup());
        handler.m_lockScreen = display.Lock;
        handler.m_tutorialOpenPhoneUI = display.Hint;
        handler.m_screenList = Screens;
        handler.m_phoneAnimator = device;
        handler.m_phonePickupPlayer = top.MountSound(library.Sound("handset-up"));
        handler.m_phoneHangupPlayer = top.MountSound(library.Sound("handset-down"));
        handler.m_dialogAudioPlayer = top.MountVoice();
        handler.m_dialogCanvasGroup = panel.Owner.Require<CanvasGroup>();
        handler.m_answers = answers;
        (handler.m_dialogNodeImage, handler.m_dialogNodeNameText, handler.m_roleNameText) = caller;
        return top.Add(handler);
    }

    /// <summary>Makes the answer panel go with the other panels of this kind of phone.</summary>
    private protected abstract Image DressAnswers(Image panel);
}
