/*
 * Builds the stage for the narration tests: a phone, an assistant and an operator around a
 * PlainRoom that has no story of its own. The constructor assembles them, registers them under a
 * borrowed scene, loads it and waits until the room is ready, so a derived test starts in silence
 * with the phone unlocked. Tests then write dialogs with Line and Node, act through Trainee or the
 * handlers, and measure the outcome with Heard and SecondsUntilHeard.
 */
using Selvane.Content.Detection;
using Selvane.Content.Kit;
using Selvane.Content.Narration;
using Selvane.Engine.Audio;
using Selvane.Testing.Playing;
using Selvane.Toolbox.Values;
using Selvane.Training.Mitigation;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Operator;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Training.Narration;

/// <summary>
/// A scenario room without a story: the real phone, assistant and operator, with whatever lines a test gives them.
/// </summary>
public abstract class Rehearsal : IDisposable
{
    // Any three answers will do.
    protected const string First = "S3_Answer_AskConfidence";
    protected const string Second = "S3_Answer_AskSource";
    protected const string Third = "S3_Answer_AskTimestamp";
    protected const string HangUp = "Phone_HangUp";

    /// <summary>
    /// Supplies an existing scene id and name under which the rehearsal set can be registered and
    /// loaded.
    /// </summary>
    private const EScene Borrowed = EScene.TutoSeeThrough;

    protected Rehearsal()
    {
        // Game is already running here, because property initializers run before the constructor
        // body.
        var library = Game.Library;
        var set = new SceneObject("Rehearsal");
        Phone = set.Place(new HologramPhone(library, library.Contacts("mitigation"), (0, 0.74f, 1.3f)).RunBy(new PlainPhone()));
        Operator = set.Place(SeatedOperator.Build(library, (1.45f, 0, 2.1f), 100, (1.1f, 0.8f, 1.6f), (0.2f, 1, 1.2f)));
        var (speeches, places) = (library.Cinematics("detection"), ControlRoomLayout.AssistantPlaces);
        Assistant = set.Place(VirtualAssistant.Build(library, speeches, (-0.8f, 0.74f, 1.3f), 0.4f, places));
        // The room is handed the same phone and assistant that the tests use, which lets voices
        // from all of them cut or wait for one another.
        Room = new PlainRoom { m_voiceAudioPlayer = set.MountVoice(), m_assistant = Assistant, m_phoneHandler = Phone };
        Room.m_bHasTimer = false;

        // Registration must come before the load, which then builds this set in place of the
        // scene's usual content.
        World.RegisterScene(GetSceneName(Borrowed), () => set.RunBy(Room, (0, Stage.SeatedEyes, 0)));
        SceneManager.LoadScene(GetSceneID(Borrowed), false);
        // The handlers below are prepared only after the room has initialized and the trainee has
        // arrived.
        Game.RunUntil(Room.IsRoomInitialized);
        Trainee.WaitForScene(Borrowed);
        // Silences whatever the loading started, so that Heard does not begin with foreign clips.
        AudioManager.GetInstance().StopAllAudio();
        // No callbacks yet; a test that needs the operator's reports prepares him again with its
        // own.
        Operator.Prepare(null, null);
        Phone.Prepare();
        Phone.SetInteractable(true);
    }

    protected Game Game { get; } = Game.In(Borrowed);

    protected Trainee Trainee => Game.Trainee;

    protected PlainRoom Room { get; }

    protected PlainPhone Phone { get; }

    protected VirtualAssistantHandler Assistant { get; }

    protected OperatorHandler Operator { get; }

    /// <summary>The names of the clips that sound now.</summary>
    protected static string[] Heard =>
        [.. World.Active<AudioSource>().ToArray().SelectMany(source => source.Playing).Select(clip => clip.Name)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// The default of 2 s is a number many timing assertions rest on, since Node uses it as well.
    /// </summary>
    protected static AudioClipVariable Line(string name, float seconds = 2) =>
        new(new AudioClip { Name = name, Length = seconds });

    /// <summary>A node that says one line, named after its id.</summary>
    protected static DialogDataSO Node(DialogID id, string answer = "", params DialogDataSO[] then) => new()
    {
        m_eId = id,
        m_dialogTextLocalized = answer,
        m_audioClipVariableList = [Line(id.ToString())],
        m_dialogNodeList = [.. then],
    };

    /// <summary>
    /// Gives the game seconds that pass until the clip sounds, so tests use it both to wait and to
    /// measure.
    /// </summary>
    protected float SecondsUntilHeard(string clip) => Game.RunUntil(() => Heard.Contains(clip));

    protected sealed class PlainRoom : ScenarioRoom, IScenario3Steps
    {
        public Action? LineEnded { get; set; }

        /// <summary>
        /// The step never changes, which is why the listener method below can ignore its callback.
        /// Operator rows must be written for this step to count as current.
        /// </summary>
        public EScenario3State GetCurrentScenarioState() => EScenario3State.FirstResponse_104;

        public void SetListenerScenarioStateUpdated(bool _bAdd, Action<EScenario3State> _callback) { }

        /// <summary>
        /// Called when a room line ends by itself; a line that is cut off does not come through
        /// here.
        /// </summary>
        protected override void OnAudioDone() => LineEnded?.Invoke();
    }

    protected sealed class PlainPhone : PhonecallHandlerBase
    {
        /// <summary>Without one, calls are refused.</summary>
        public DialogDataSO? Opening { get; set; }

        public List<string> Hooks { get; } = [];

        /// <summary>
        /// The contact plays no part: one Opening allows calls with all of them and serves as the
        /// dialog for each.
        /// </summary>
        protected override bool CanCall(PhoneContactInfoSO? _contact) => Opening is not null;

        protected override DialogDataSO? GetStartDialog(PhoneContactInfoSO? _contact) => Opening;

        /// <summary>
        /// Notes the direction and the contact, then ends without yielding a wait, so it adds no
        /// delay before the call.
        /// </summary>
        protected override IEnumerator<Wait> PreCallSequence(PhoneContactInfoSO? _contact, bool _bIncomingCall)
        {
            Hooks.Add($"{(_bIncomingCall ? "from" : "to")} {_contact?.GetId()}");
            yield break;
        }

        protected override void OnScreenStateChanged(EPhoneScreenState _eNewState) => Hooks.Add($"{_eNewState}");

        /// <summary>
        /// The handset is read at the moment of the hook, before any later state change can lay it
        /// down.
        /// </summary>
        protected override void OnDialogEnded(DialogID _eId) =>
            Hooks.Add($"ended {_eId}, handset {(IsPhoneOpen() ? "up" : "down")}");
    }
}
