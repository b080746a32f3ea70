using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Results;

namespace Selvane.Training.Prevention.Debrief;

/// <summary>The results panel: a row for each risk, the four numbers and a rating.</summary>
public sealed class FlaggableStatsUI : Component
{
    public required AudioPlayer m_gameOverAudioPlayer;

    // The codes that stand for the numbers in the panel's texts, such as "{FOUND}".
    public required string m_correctScoreCode;
    public required string m_incorrectScoreCode;
    public required string m_missedScoreCode;
    public required string m_percentScoreCode;
    public List<TextValuesHandler> m_textValuesHandler = [];
    public List<LocalizedLabel> m_textValuesParamsManager = [];

    /// <summary>From the highest threshold down; the last one is for whatever score is left.</summary>
    public required List<ScoreDescription> m_scoreDescriptions;
    public required Label m_scoreDescriptionText;
    public required Transform m_flaggableItemsLeftColumnParent;
    public required Transform m_flaggableItemsRightColumnParent;
    public required Template<FlaggableUIItem> m_itemTemplate;

    /// <summary>Fills the panel, and freezes the results record with what it shows.</summary>
    public void Init()
    {
        var flags = FlaggableManager.GetInstance();
        var iScore = flags.GetPercentScore();
        m_textValuesHandler.ForEach(handler => handler.DoReset());
        ListRisks(flags);
        SetValue(m_correctScoreCode, flags.GetGoodCollectedCount());
        SetValue(m_incorrectScoreCode, flags.GetBadCollectedCount());
        SetValue(m_missedScoreCode, flags.GetMissedCount());
        SetValue(m_percentScoreCode, iScore);

        var rating = m_scoreDescriptions.Find(description => description.MinimumScore <= iScore) ?? m_scoreDescriptions[^1];
        m_scoreDescriptionText.Text = rating.Description.Text;
        MonitoringManager.GetInstance().OnEndExperience();
    }

    public void PlayGameOverAudio() => m_gameOverAudioPlayer.Play();

    private void ListRisks(FlaggableManager _flags)
    {
        var (left, right) = (m_flaggableItemsLeftColumnParent.Owner, m_flaggableItemsRightColumnParent.Owner);
        left.DestroyChildren();
        right.DestroyChildren();

        var risks = _flags.GetFlaggableLibrary().GetFlaggableList().Where(data => data.IsGood()).ToList();
        foreach (var (i, risk) in risks.Index())
            m_itemTemplate.Copy(i < risks.Count / 2 ? left : right).Init(risk, _flags.GetIdSelected().Contains(risk.GetId()));
    }

    private void SetValue(string _code, int _iValue)
    {
        var parameter = string.Concat(_code.Where(letter => letter is not ('[' or ']' or '{' or '}')));
        m_textValuesHandler.ForEach(handler => handler.SetValue(_code, $"{_iValue}"));
        m_textValuesParamsManager.ForEach(label => label.SetParameter(parameter, $"{_iValue}"));
    }
}

/// <summary>A rating, and the least percentage that earns it.</summary>
public sealed record ScoreDescription(LocalizedString Description, int MinimumScore);
