/*
 * Shows a track's subtitles one after another on a panel that follows the camera. Prepare
 * registers the instance; for each track PrepareSubtitles then sets the start position and
 * StartSubtitles shows the first node. From there Update counts down each node's time and loads
 * the next, until none is left and the track stops itself. Panel fades, line changes and teleport
 * blinks each have a routine slot of their own, where a new routine stops the one before it.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Text;
using Selvane.Engine.Xr;
using Selvane.Training.Rig.View;

namespace Selvane.Training.Narration.Subtitles;

/// <summary>
/// The one subtitle panel. It runs a track's clock without listening to the sound, and trails the trainee's head. The
/// panel is an object below this one, since it is switched off between tracks.
/// </summary>
public sealed class SubtitlesManager : Component
{
    private const float k_fBlinkOutTime = 0.05f;
    private const float k_fBlinkHoldTime = 0.3f;
    private const float k_fBlinkInTime = 0.5f;

    public Vector3 m_offset = new(0.5f, 0.5f, 2);
    public float m_fFollowSpeed = 5;
    public Transform? m_camTransform;
    public required Label m_text;
    public required CanvasGroup m_textParentCanvasGroup;
    public required CanvasGroup m_textCanvasGroup;
    public float m_fadeDuration = 0.5f;
    public Color m_speakerColor = Color.White;

    private static SubtitlesManager? s_instance;

    private Vector3 targetPosition;
    private SubtitleContainerSO? m_subtitleContainerSO;
    /// <summary>
    /// Index of the node to load next, so the one on show is at this index minus 1.
    /// </summary>
    private int m_subtitleIndex;
    private float m_subtitleTimeLeft;
    private bool m_isPlaying;
    private bool m_subtitlesEnabled = true;
    private LocalizedString? m_lastSpeaker;
    /// <summary>
    /// Worked out once for each track against the one prepared before it, so it holds for all lines
    /// of the track.
    /// </summary>
    private bool m_bSpeakerChanged;
    private Routine? m_panelFade;
    private Routine? m_lineChange;
    private Routine? m_teleportBlink;

    public static SubtitlesManager? GetInstance() => s_instance.OrNone();

    public void Prepare()
    {
        s_instance = this;
        FollowCamera(1);
        m_textParentCanvasGroup.Owner.SetActive(false);
        ResetText();
    }

    public void PrepareSubtitles(SubtitleContainerSO subtitleContainerSO)
    {
        m_subtitleContainerSO = subtitleContainerSO;
        m_subtitleIndex = 0;
        m_bSpeakerChanged = subtitleContainerSO.m_speaker != m_lastSpeaker;
        m_lastSpeaker = subtitleContainerSO.m_speaker;
        // Ends the previous track and starts fading the panel out; StartSubtitles replaces that
        // fade with a fade-in.
        ResetText();
    }

    public void StartSubtitles()
    {
        m_isPlaying = true;
        FadeInParent();
        LoadNextSubtitle();
    }

    /// <param name="_requester">The track to stop; none stops whichever runs.</param>
    public void StopSubtitles(SubtitleContainerSO? _requester = null)
    {
        // Comparing tracks keeps a player that stops late from cutting off a track that has since
        // replaced its own.
        if (_requester is null || _requester == m_subtitleContainerSO)
            ResetText();
    }

    /// <summary>While subtitles are off, a track runs on unseen.</summary>
    public void SetSubtitlesEnabled(bool enabled)
    {
        m_subtitlesEnabled = enabled;
        if (!enabled)
        {
            FadeOutParent();
            return;
        }

        FadeInParent();

        // The last subtitle of a track that is over must not come back: nothing would ever take it away.
        if (m_isPlaying && m_subtitleContainerSO?.GetSubtitleNodeByIndex(m_subtitleIndex - 1) is { } current)
            SetTextWithFade(current.GetLocalizedSubtitle());
    }

    public void OnTeleportStarted(TeleportationProvider provider) => Restart(ref m_teleportBlink, TeleportBlink());

    protected override void Update()
    {
        if (!m_isPlaying)
            return;
        // The next node loads on the update after the time has run out: with 0.01 left and a step
        // of 0.02 the time falls to -0.01, and the following update moves on. The overshoot is not
        // carried over.
        if (m_subtitleTimeLeft > 0)
            m_subtitleTimeLeft -= Time.Delta;
        else
            LoadNextSubtitle();
    }

    protected override void LateUpdate() => FollowCamera(Time.Delta * m_fFollowSpeed);

    private static string OnBand(string? _text) => $"<mark=#000000><space=2px/>{_text}<space=2px/></mark>";

    private static IEnumerator<Wait> FadeCanvasGroup(CanvasGroup _group, float _fTarget, float _fDuration)
    {
        // Starting from the present alpha lets a fade that replaces another go on without a jump.
        // A duration of 0 skips the loop and sets the target at once.
        var fStart = _group.Alpha;
        for (var fTime = 0f; fTime < _fDuration; fTime += Time.Delta)
        {
            _group.Alpha = float.Lerp(fStart, _fTarget, fTime / _fDuration);
            yield return Wait.NextFrame;
        }

        _group.Alpha = _fTarget;
        _group.BlocksRaycasts = _group.Interactable = _fTarget > 0;
    }

    private void FollowCamera(float _fShareOfTheWay)
    {
        if (m_camTransform is not null)
            targetPosition = Transform.Trail(m_camTransform, m_offset, targetPosition, _fShareOfTheWay);
    }

    private void LoadNextSubtitle()
    {
        // A track of two nodes loads indexes 0 and 1; the third call finds nothing at index 2 and
        // stops the track.
        if (m_subtitleContainerSO?.GetSubtitleNodeByIndex(m_subtitleIndex) is not { } node)
        {
            StopSubtitles();
            return;
        }

        if (m_subtitlesEnabled)
            SetTextWithFade(node.GetLocalizedSubtitle());
        // Time and index advance even while subtitles are off, so switching them on again picks up
        // at the right line.
        m_subtitleTimeLeft = node.GetCurrentLanguageDuration();
        m_subtitleIndex++;
    }

    private void ResetText()
    {
        // A change still under way would put its text back on the fading panel.
        m_lineChange?.Stop();
        m_text.Text = "";
        FadeOutParent();
        m_isPlaying = false;
    }

    private void SetTextWithFade(string? newText) => Restart(ref m_lineChange, ChangeLine(newText));

    private void FadeInParent()
    {
        // The object must be switched on again, since a finished fade-out leaves it inactive.
        // Replacing the fade also stops a fade-out still under way from switching it off later.
        m_textParentCanvasGroup.Owner.SetActive(true);
        Restart(ref m_panelFade, FadeCanvasGroup(m_textParentCanvasGroup, 1, m_fadeDuration));
    }

    private void FadeOutParent() => Restart(ref m_panelFade, FadeOutAndDisable());

    private void Restart(ref Routine? _routine, IEnumerator<Wait> _steps)
    {
        _routine?.Stop();
        _routine = StartRoutine(_steps);
    }

    private IEnumerator<Wait> ChangeLine(string? _text)
    {
        // The text is swapped while the group is at alpha 0. With a fade duration of 0.5, that is
        // 0.25 seconds out and 0.25 back in.
        yield return Wait.For(FadeCanvasGroup(m_textCanvasGroup, 0, m_fadeDuration / 2));
        // The name line appears only if the speaker differs from the previous track's and is not
        // null.
        m_text.Text = m_bSpeakerChanged && m_lastSpeaker is { } speaker
            ? $"<size=70%><b>{RichText.Colored(OnBand(speaker.Text), m_speakerColor)}</b></size>\n{OnBand(_text)}"
            : OnBand(_text);
        yield return Wait.For(FadeCanvasGroup(m_textCanvasGroup, 1, m_fadeDuration / 2));
    }

    private IEnumerator<Wait> FadeOutAndDisable()
    {
        yield return Wait.For(FadeCanvasGroup(m_textParentCanvasGroup, 0, m_fadeDuration));
        m_textParentCanvasGroup.Owner.SetActive(false);
    }

    private IEnumerator<Wait> TeleportBlink()
    {
        // The three steps take about 0.85 seconds: 0.05 out, 0.3 hidden and 0.5 back in.
        yield return Wait.For(StartRoutine(FadeCanvasGroup(m_textParentCanvasGroup, 0, k_fBlinkOutTime)));
        yield return Wait.Seconds(k_fBlinkHoldTime);
        yield return Wait.For(StartRoutine(FadeCanvasGroup(m_textParentCanvasGroup, 1, k_fBlinkInTime)));
    }
}
