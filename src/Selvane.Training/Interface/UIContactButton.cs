namespace Selvane.Training.Interface;

/// <summary>The call button of a phone contact: a receiver while it can be pressed, a lock while it cannot.</summary>
public sealed class UIContactButton : UIBaseButton
{
    public required SceneObject m_phoneLogo;
    public required SceneObject m_LockLogo;

    public override void SetButtonInteractable(bool _bInteractable)
    {
        base.SetButtonInteractable(_bInteractable);
        m_phoneLogo.SetActive(_bInteractable);
        m_LockLogo.SetActive(!_bInteractable);
    }
}
