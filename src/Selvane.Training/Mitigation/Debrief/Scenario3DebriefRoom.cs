/*
 * Fills the debrief from Scenario3ScoreTracker: one row for each axis that has a slot, then the
 * total. Prepare binds the end button and reports the end of the experience, and Init fills the
 * rows through PopulateReview. Rate gives rows and total their score and rating by the same
 * thresholds. A row's info button leads back to ShowInfoPopup.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Results;
using static Selvane.Training.Mitigation.Debrief.Scenario3ReviewSlotUI;
using static Selvane.Training.Mitigation.Scoring.EScenario3ScoreCategory;

namespace Selvane.Training.Mitigation.Debrief;

/// <summary>Shows how each decision of the crisis was rated.</summary>
public sealed class Scenario3DebriefRoom : DebriefRoomBase
{
    public required Button m_endButton;
    public Scenario3ReviewSlotUI? m_finalScoreSlot;
    public Scenario3DebriefPopupUI? m_popup;
    public SceneObject[] m_objectsToHideOnInit = [];
    /// <summary>
    /// Shares of the maximum, from 0 to 1. The partial threshold must stay below the good one, or
    /// no score can be rated Partial.
    /// </summary>
    public float m_fGoodThreshold = 0.8f;
    public float m_fPartialThreshold = 0.4f;

    /// <summary>
    /// An axis whose m_slotUI is null is left out of the review.
    /// </summary>
    public AxisConfig[] m_axes =
    [
        new(InitialCyberSeverityAssessment, "S3_Debrief_Axis1_Title", "S3_Debrief_Axis1_Info"),
        new(SecondResponseResolveIncoherentInformation, "S3_Debrief_Axis2_Title", "S3_Debrief_Axis2_Info"),
        new(SecondCyberSeverityAssessment, "S3_Debrief_Axis3_Title", "S3_Debrief_Axis3_Info"),
        new(ThirdResponseRebootDecision, "S3_Debrief_Axis4_Title", "S3_Debrief_Axis4_Info"),
        new(FourthResponseBackupDecision, "S3_Debrief_Axis5_Title", "S3_Debrief_Axis5_Info"),
        new(DeclaringOfficialEndOfCrisis, "S3_Debrief_Axis6_Title", "S3_Debrief_Axis6_Info"),
    ];

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_endButton.Clicked += OnClickSwitchToNextRoom;
        MonitoringManager.TryGetInstance()?.OnEndExperience();
    }

    public override void Init()
    {
        base.Init();
        PopulateReview();
    }

    public void OnClickSwitchToNextRoom() => GoToNextScene();

    public ERating GetRating(int _iScore, int _iMax)
    {
        // A maximum of zero counts as a ratio of 0, which avoids a division by zero and rates as
        // Bad with the default thresholds. With those, 4 of 5 gives 0.8 and is Good, since a
        // threshold itself counts as reached, 3 of 5 is Partial and 1 of 5 is Bad.
        var fRatio = _iMax > 0 ? (float)_iScore / _iMax : 0;
        return fRatio >= m_fGoodThreshold ? ERating.Good : fRatio >= m_fPartialThreshold ? ERating.Partial : ERating.Bad;
    }

    public void ShowInfoPopup(LocalizedString _sTitleTerm, LocalizedString _sInfoTerm) =>
        m_popup?.Show(_sTitleTerm.Text, _sInfoTerm.Text);

    protected override void RetireEndButton() => m_endButton.Owner.SetActive(false);

    protected override void OnDeactivated() => m_endButton.Clicked -= OnClickSwitchToNextRoom;

    private void PopulateReview()
    {
        foreach (var placeholder in m_objectsToHideOnInit)
            placeholder.SetActive(false);
        m_popup?.Hide();

        foreach (var axis in m_axes)
        {
            if (axis.m_slotUI is not { } slot)
                continue;
            // Translated once, here, so the title keeps this language.
            slot.SetTitle(new LocalizedString(axis.m_sTitleTerm).Text);
            Rate(slot, Scenario3ScoreTracker.GetCategoryScore(axis.m_eCategory),
                Scenario3ScoreTracker.GetCategoryMax(axis.m_eCategory));
            // Each pass of the loop has its own axis variable, so each button explains its own
            // row. The terms become text only at the click.
            slot.SetInfoAction(() => ShowInfoPopup(axis.m_sTitleTerm, axis.m_sInfoTerm));
        }

        if (m_finalScoreSlot is null)
            return;
        // The total comes from the tracker and not from the rows above, so a missing slot does not
        // lower it.
        Rate(m_finalScoreSlot, Scenario3ScoreTracker.GetTotalScore(), Scenario3ScoreTracker.GetTotalMax());
        // The total has no explanation, and null takes its info button away.
        m_finalScoreSlot.SetInfoAction(null);
    }

    private void Rate(Scenario3ReviewSlotUI _slot, int _iScore, int _iMax)
    {
        _slot.SetScore(_iScore, _iMax);
        _slot.SetRating(GetRating(_iScore, _iMax));
    }
}
