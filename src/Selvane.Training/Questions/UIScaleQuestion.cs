/*
 * Builds a row of numbered buttons on each Show and keeps the chosen number as the single answer
 * that the base class records on Continue. A click reaches OnClickResponseButton through the
 * button, which disables itself afterwards, so this class has to release just the previous choice.
 */
using System.Globalization;
using Selvane.Engine.UI;

namespace Selvane.Training.Questions;

/// <summary>Asks for one step on a numbered scale between two labelled ends.</summary>
public sealed class UIScaleQuestion : UIBaseQuestion
{
    public required Template<UIScaleSelectionButton> m_uiScaleSelectionButtonTemplate;
    public required SceneObject m_scaleSelectionButtonContainer;
    public required Label m_responseAText;
    public required Label m_responseBText;

    private UIScaleSelectionButton? m_lastSelectedButton;

    public override void Show(QuestionSO _question, Action? _onContinue, int _iNumber, int _iTotal)
    {
        base.Show(_question, _onContinue, _iNumber, _iTotal);
        m_responseAText.Text = _question.GetResponseA();
        m_responseBText.Text = _question.GetResponseB();
        // The old buttons are destroyed next, so the first click on the new scale must not reach
        // back to one of them.
        m_lastSelectedButton = null;
        m_scaleSelectionButtonContainer.DestroyChildren();

        var lastStep = _question.GetStepCount();
        // The last step is included: a step count of 5 gives 1 to 5, or six buttons, 0 to 5, when
        // the scale starts from 0.
        for (var step = _question.StartScaleFrom0() ? 0 : 1; step <= lastStep; step++)
            m_uiScaleSelectionButtonTemplate.Copy(m_scaleSelectionButtonContainer).Init(step, OnClickResponseButton);
    }

    private void OnClickResponseButton(UIScaleSelectionButton _button)
    {
        m_lastSelectedButton?.UnSelect();
        m_lastSelectedButton = _button;
        m_questionResponseListMonitoring.Clear();
        m_questionResponseListMonitoring.Add(_button.GetResponse().ToString(CultureInfo.InvariantCulture));
        ChangeContinueButtonState(true);
    }
}
