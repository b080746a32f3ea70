using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Results;

namespace Selvane.Training.Questions;

/// <summary>
/// One study question: options to tick, or a numbered scale. A fault in it is logged when the faulty part is read.
/// </summary>
public sealed class QuestionSO : BaseSO
{
    public string m_questionId = "";
    public LocalizedString m_questionTitleLocalized;
    public EQuestionType m_questionType;

    // A scale: the labels of its low and its high end, and its highest step.
    public LocalizedString m_questionResponseALocalized;
    public LocalizedString m_questionResponseBLocalized;
    public int m_stepCount;
    public bool m_bStartScaleFrom0;

    // Check boxes: all options in one text, in the same order in every language.
    public LocalizedString m_rawResponsesLocalized;
    public string m_separator = ";";
    public bool m_bUseWideButton;
    public bool m_bMultiChoice;

    public static List<string> RemoveEmptyOrNullAndTrim(IEnumerable<string?>? _entries) => _entries is null
        ? throw new ArgumentNullException(nameof(_entries), "The input list cannot be null.")
        : [.. _entries.Where(entry => !string.IsNullOrWhiteSpace(entry)).Select(entry => entry!.Trim())];

    public string GetQuestionId() => m_questionId;

    public EQuestionType GetQuestionType() => m_questionType;

    public bool GetBUseWideButton() => m_bUseWideButton;

    public bool GetMultiChoice() => m_bMultiChoice;

    public bool StartScaleFrom0() => m_bStartScaleFrom0;

    public string GetQuestionTitle()
    {
        var title = m_questionTitleLocalized.Text;
        ComplainIf(title.Length == 0, "__ MISSING TITLE FIELD");
        return title;
    }

    public string GetQuestionTitleInLanguage(string _language) => m_questionTitleLocalized.TextIn(_language);

    public int GetStepCount() => AfterScaleValidation(m_stepCount);

    public string GetResponseA() => AfterScaleValidation(m_questionResponseALocalized.Text);

    public string GetResponseB() => AfterScaleValidation(m_questionResponseBLocalized.Text);

    /// <summary>The options as the trainee reads them.</summary>
    public List<string> GetCheckBoxResponses() => BuildOptions(m_rawResponsesLocalized.Text);

    /// <summary>The options as they are recorded.</summary>
    public List<string> GetCheckBoxResponsesMonitoring() =>
        BuildOptions(m_rawResponsesLocalized.TextIn(MonitoringInstance.s_monitoringLanguage));

    private List<string> BuildOptions(string _rawText)
    {
        if (m_questionType != EQuestionType.CheckBox)
            return [];
        ComplainIf(_rawText.Length == 0, "__ MISSING RAW RESPONSE FIELD");
        ComplainIf(m_separator.Length == 0, "__ MISSING SEPARATOR FIELD");
        return RemoveEmptyOrNullAndTrim(_rawText.Split(m_separator));
    }

    private T AfterScaleValidation<T>(T _value)
    {
        if (m_questionType == EQuestionType.Scale)
        {
            ComplainIf(m_questionResponseALocalized.Text.Length == 0, "__ MISSING RESPONSE A FIELD");
            ComplainIf(m_questionResponseBLocalized.Text.Length == 0, "__ MISSING RESPONSE B FIELD");
            ComplainIf(m_stepCount <= 0, "__ INVALID STEP COUNT");
        }

        return _value;
    }

    private void ComplainIf(bool _bIsFaulty, string _complaint)
    {
        if (_bIsFaulty)
            Log.Error(Name + _complaint);
    }
}
