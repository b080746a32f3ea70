/*
 * Displays what Scenario3DebriefRoom hands it and makes no judgement of its own. Score and rating
 * are set separately, so the caller must keep them in step. A click on the info button runs the
 * action last given to SetInfoAction.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Mitigation.Debrief;

/// <summary>A row of the debrief: a title, a score, a rating, and a button that asks why.</summary>
public sealed class Scenario3ReviewSlotUI : Component
{
    public required Label m_titleText;
    public required Label m_scoreText;
    public SceneObject? m_goodRating;
    public SceneObject? m_partialRating;
    public SceneObject? m_badRating;
    public Button? m_infoButton;

    private Action? m_onShowInfo;

    public enum ERating
    {
        Bad = 0,
        Partial = 1,
        Good = 2,
    }

    public void SetTitle(string _sTitle) => m_titleText.SetTextAndMuteLocalize(_sTitle);

    public void SetScore(int _iScore, int _iMax) => m_scoreText.SetTextAndMuteLocalize($"{_iScore} / {_iMax}");

    public void SetRating(ERating _eRating)
    {
        // Each mark is switched on or off at every call, so a new rating clears the old one.
        m_goodRating?.SetActive(_eRating == ERating.Good);
        m_partialRating?.SetActive(_eRating == ERating.Partial);
        m_badRating?.SetActive(_eRating == ERating.Bad);
    }

    /// <summary>With nothing to show, the button goes.</summary>
    public void SetInfoAction(Action? _onShowInfo)
    {
        m_onShowInfo = _onShowInfo;
        // Removed before it is added again, so that repeated calls leave one handler and a click
        // runs the action once. Removing a handler that is not there does nothing.
        m_infoButton?.Clicked -= OnInfoButtonClicked;
        if (_onShowInfo is null)
            m_infoButton?.Owner.SetActive(false);
        else
            m_infoButton?.Clicked += OnInfoButtonClicked;
    }

    protected override void OnDestroyed() => m_infoButton?.Clicked -= OnInfoButtonClicked;

    private void OnInfoButtonClicked() => m_onShowInfo?.Invoke();
}
