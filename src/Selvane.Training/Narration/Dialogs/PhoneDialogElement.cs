/*
 * Ties one answer's button to its node: Init comes first, storing node and callback and leaving
 * the button hidden, then Show fades it in, and a click hands the node to the callback.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>The button of one answer, on the phone or at the operator's desk.</summary>
public sealed class PhoneDialogElement : Component
{
    public Label? m_numberOrderText;
    public Label? m_dialogText;
    public required UIBaseButton m_button;
    public UIBase? m_hintElement;

    private DialogDataSO? m_dialogData;
    private Action<DialogDataSO>? m_dialogAction;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private CanvasGroup Group => field ??= Owner.Require<CanvasGroup>();

    public void Init(DialogDataSO _data, string _number, Action<DialogDataSO> _onClicked)
    {
        m_dialogData = _data;
        m_dialogAction = _onClicked;
        m_numberOrderText?.Text = _number;
        m_dialogText?.Text = _data.GetDialogLocalized();
        Hide(0);
        m_button.Prepare(OnClicked);
        m_hintElement?.Prepare();
    }

    /// <summary>It can be clicked once it has faded in.</summary>
    public void Show(bool _bShowHint, float _fDuration)
    {
        m_hintElement?.SetShown(_bShowHint);
        Group.FadeInstead(1, _fDuration, () => Group.Interactable = true);
    }

    public void Hide(float _fDuration)
    {
        // Input closes before the fade-out and opens only after the fade-in, so a half-visible
        // button cannot be pressed.
        Group.Interactable = false;
        Group.FadeInstead(0, _fDuration);
    }

    private void OnClicked()
    {
        if (m_dialogData is not null)
            m_dialogAction?.Invoke(m_dialogData);
    }
}
