/*
 * Speaks a conversation node by node in one routine on the host component, and leaves the choice
 * to the trainee where the path forks. Play starts Walk, which speaks through ProcessDialogNode
 * and finishes in OfferAnswers. A clicked button returns through OnClickedDialog and starts a new
 * Walk, so no routine waits while answers are on show. The owner calls Prepare first and steers
 * the course through the delegate fields.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>Walks a dialog graph face to face: a single follow-up comes by itself, several are offered as answers.</summary>
public sealed class DialogRunner(
    Component _host,
    CanvasGroup _dialogCanvasGroup,
    AnswerList _answers,
    AudioPlayer _dialogAudioPlayer,
    float _fDialogFadeDuration)
{
    public SceneObject? m_backgroundElement;

    /// <summary>Chooses the answers from a node's follow-ups; none ends the conversation.</summary>
    public Func<DialogID, List<DialogDataSO>, List<DialogDataSO>?>? m_resolveAnswers;

    /// <summary>Gives the node to run in place of the one clicked.</summary>
    public Func<DialogDataSO, DialogDataSO>? m_preprocessClicked;

    /// <summary>Is told the node, and whether it was reached by a click.</summary>
    public Action<DialogID, bool>? m_onNodeStarted;

    public Action<DialogID>? m_onEnded;
    public Action? m_onAwaitingAnswer;

    private Routine? m_nodeRoutine;
    private bool m_bShowDialogHint;

    public void Prepare()
    {
        SetDialogCanvas(false, 0);
        _answers.Clear();
    }

    /// <param name="_bForceStartMenu">The first node offers its follow-up as an answer even if it has only one.</param>
    public void Play(DialogDataSO? _data, bool _bForceStartMenu)
    {
        if (_data is null)
            End(DialogID.None);
        else
            Start(_data, _bByChoice: false, _bForceStartMenu);
    }

    public void ForceStop(bool _bNotifyEnded)
    {
        // Stopping the walk does not silence a clip already playing, since Say only waits out its
        // length, so the player is stopped too.
        m_nodeRoutine?.Stop();
        _dialogAudioPlayer.Stop();
        if (_bNotifyEnded)
            End(DialogID.None);
        else
            SetDialogCanvas(false, _fDialogFadeDuration);
    }

    public void SetShowHint(bool _bShow) => m_bShowDialogHint = _bShow;

    private void Start(DialogDataSO _data, bool _bByChoice, bool _bForceMenu)
    {
        m_nodeRoutine?.Stop();
        m_nodeRoutine = _host.StartRoutine(Walk(_data, _bByChoice, _bForceMenu));
    }

    private IEnumerator<Wait> Walk(DialogDataSO _data, bool _bByChoice, bool _bForceMenu)
    {
        var node = _data;
        yield return Wait.For(ProcessDialogNode(node, _bByChoice));
        // Lone follow-ups are taken without asking m_resolveAnswers. With A leading to B alone and
        // B to C and D, A and B are spoken and C and D offered; with _bForceMenu, A is spoken and
        // B offered.
        while (!_bForceMenu && node.GetDialogNodeList() is [var next])
            yield return Wait.For(ProcessDialogNode(node = next, _bByChoice: false));
        OfferAnswers(node);
    }

    private IEnumerator<Wait> ProcessDialogNode(DialogDataSO _node, bool _bByChoice)
    {
        ScenarioRoom.Current?.StopAudios();
        _dialogAudioPlayer.Stop();
        m_onNodeStarted?.Invoke(_node.GetId(), _bByChoice);
        _answers.Clear();
        SetDialogCanvas(false, _fDialogFadeDuration);
        yield return Wait.For(_dialogAudioPlayer.SayAll(_node));
    }

    private void OfferAnswers(DialogDataSO _node)
    {
        var answers = _node.GetDialogNodeList();
        // A node without follow-ups never reaches the resolver; a resolver that gives null or an
        // empty list ends the conversation with this node's id.
        if (answers.Count > 0 && m_resolveAnswers is not null)
            answers = m_resolveAnswers(_node.GetId(), answers);
        if (answers is null or [])
        {
            End(_node.GetId());
            return;
        }

        _answers.Build(answers, OnClickedDialog);
        SetDialogCanvas(true, _fDialogFadeDuration);
        _answers.Show(m_bShowDialogHint);
        m_onAwaitingAnswer?.Invoke();
    }

    private void OnClickedDialog(DialogDataSO _data) =>
        Start(m_preprocessClicked?.Invoke(_data) ?? _data, _bByChoice: true, _bForceMenu: false);

    /// <summary>
    /// The report is handed to the fade as its completion, so the owner hears of the end from
    /// there.
    /// </summary>
    private void End(DialogID _eId) => SetDialogCanvas(false, _fDialogFadeDuration, () => m_onEnded?.Invoke(_eId));

    private void SetDialogCanvas(bool _bVisible, float _fDuration, Action? _onDoneFade = null)
    {
        // Input changes at once and not with the fade, so a panel on its way out takes no clicks.
        _dialogCanvasGroup.SetInput(_bVisible);
        m_backgroundElement?.SetActive(_bVisible);
        _dialogCanvasGroup.FadeInstead(_bVisible ? 1 : 0, _fDuration, _onDoneFade);
    }
}
