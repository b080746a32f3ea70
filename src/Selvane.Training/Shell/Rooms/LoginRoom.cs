/*
 * Shows the language choice or, when one was made before, the login panel directly. Both ways in
 * end in Enter, which records whether this is a demo and leaves the room. Beside that, the login
 * panel can switch the camera to the real room, and OnPhoneLoginSeeThrough hides scenery for as
 * long as that lasts and then brings it back.
 */
using Selvane.Training.Interface.Languages;
using Selvane.Training.Interface.SignIn;
using Selvane.Training.Rig;

namespace Selvane.Training.Shell.Rooms;

/// <summary>The choice of a language, once in a run, and then the way in: signed in, or in demo mode.</summary>
public sealed class LoginRoom : Room
{
    public required UILanguageSelectionCanvas m_uiLanguageSelectionCanvas;
    public required UILoginCanvas m_uiLoginCanvas;

    /// <summary>Scenery that would keep the trainee from seeing the real room, and their phone.</summary>
    public SceneObject[] m_hiddenDuringPhoneLogin = [];

    private readonly List<SceneObject> m_hiddenObjects = [];
    private bool m_bIsPhoneLoginSeeThrough;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_uiLanguageSelectionCanvas.Prepare(OnClickConfirmLanguage);
        m_uiLoginCanvas.Prepare(OnClickDemoButtonAction, OnLoginSuccess, OnPhoneLoginSeeThrough);
        if (SessionData.LangAlreadySelected())
            m_uiLoginCanvas.Show();
        else
            m_uiLanguageSelectionCanvas.Show();
    }

    /// <summary>
    /// Leaving in the middle of a phone login ends the see-through view too; at other times the
    /// check of the flag makes this do nothing.
    /// </summary>
    protected override void OnDeactivated() => OnPhoneLoginSeeThrough(false);

    private void OnClickConfirmLanguage(string _language)
    {
        m_uiLanguageSelectionCanvas.Hide();
        m_uiLoginCanvas.Show();
    }

    private void OnClickDemoButtonAction() => Enter(_bIsDemo: true);

    private void OnLoginSuccess() => Enter(_bIsDemo: false);

    private void Enter(bool _bIsDemo)
    {
        m_uiLoginCanvas.Hide();
        // Set before leaving, as the module menu picks its panel by this mode.
        SessionData.SetDemoMode(_bIsDemo);
        GoToNextScene();
    }

    private void OnPhoneLoginSeeThrough(bool _bActive)
    {
        if (_bActive == m_bIsPhoneLoginSeeThrough)
            return;
        m_bIsPhoneLoginSeeThrough = _bActive;
        PlayerHandler.TryGetInstance()?.SetCameraSeeThrough(_bActive);

        // Only scenery that is active now is remembered, so what was hidden before stays hidden
        // afterwards.
        if (_bActive)
            m_hiddenObjects.AddRange(m_hiddenDuringPhoneLogin.Where(scenery => scenery.IsActiveSelf));
        foreach (var scenery in m_hiddenObjects)
            scenery.OrNone()?.SetActive(!_bActive);
        if (!_bActive)
            m_hiddenObjects.Clear();
    }
}
