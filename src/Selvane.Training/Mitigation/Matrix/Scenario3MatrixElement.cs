/*
 * Draws one row from its m_cyberSecData, which supplies the question and the text and colour for
 * each value. Prepare hides both cells, SetMatrixElementState writes them and fades in the crisis
 * manager's, and ShowIT later uncovers the IT manager's. Scenario3MatrixManager decides the values
 * and the moment.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>A row of the matrix board: the question, the crisis manager's cell and the IT manager's.</summary>
public sealed class Scenario3MatrixElement : UIBase
{
    private const float k_fCellFadeDuration = 0.2f;

    public required CyberSecurityAssessmentInfosSO m_cyberSecData;
    public required LocalizedLabel m_question;
    public required SceneObject m_bottomLineIT;
    public required CanvasGroup m_CMCanvasGroup;
    public required LocalizedLabel m_textLocalizeCM;
    public required Image m_backgroundImageCM;
    public required CanvasGroup m_ITCanvasGroup;
    public required LocalizedLabel m_textLocalizeIT;
    public required Image m_backgroundImageIT;

    public override void Prepare()
    {
        base.Prepare();
        m_CMCanvasGroup.Alpha = m_ITCanvasGroup.Alpha = 0;
        m_question.Term = m_cyberSecData.GetQuestionNameLocalized().Term;
        m_bottomLineIT.SetActive(false);
    }

    public EMatrixElementName GetElementName() => m_cyberSecData.GetElementName();

    /// <summary>The IT manager's cell is filled in too, but stays unseen until <see cref="ShowIT"/>.</summary>
    public void SetMatrixElementState(EMatrixElementState _eMatrixElementStateCM, EMatrixElementState _eMatrixElementStateIT)
    {
        Fill(m_textLocalizeCM, m_backgroundImageCM, _eMatrixElementStateCM);
        Fill(m_textLocalizeIT, m_backgroundImageIT, _eMatrixElementStateIT);
        // None does not fade the cell in, nor does it hide one that already shows.
        if (_eMatrixElementStateCM != EMatrixElementState.None)
            m_CMCanvasGroup.FadeTo(1, k_fCellFadeDuration);
    }

    public void ShowIT()
    {
        m_bottomLineIT.SetActive(true);
        m_ITCanvasGroup.FadeTo(1, k_fCellFadeDuration);
    }

    private void Fill(LocalizedLabel _text, Image _background, EMatrixElementState _eState)
    {
        // The label gets the term and not the text, so it can be translated again. A value missing
        // from the data gives an empty term and a clear background.
        _text.Term = m_cyberSecData.GetTextByState(_eState).Term;
        _background.Color = m_cyberSecData.GetColorByState(_eState);
    }
}
