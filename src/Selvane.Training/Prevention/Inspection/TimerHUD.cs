/*
 * Follows the current room's countdown once GameManager reports ready: CheckTimerInRoom hides the
 * canvas if there is no timer, and otherwise writes the time left and subscribes UpdateText for
 * later updates.
 */
using Selvane.Engine.UI;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Prevention.Inspection;

/// <summary>Shows the current room's countdown as minutes and seconds.</summary>
public sealed class TimerHUD : Component
{
    public required SceneObject m_canvasTimerParent;
    public required Label m_timerText;

    /// <summary>
    /// Starts at -1, which UpdateText cannot produce because it stops at 0, so the first call
    /// writes the label even for 00:00.
    /// </summary>
    private int m_iShownSeconds = -1;

    public void CheckTimerInRoom()
    {
        var room = GameManager.CurrentRoom;
        m_canvasTimerParent.SetActive(room?.HasTimer() == true);
        if (room?.HasTimer() != true)
            return;
        UpdateText(room.GetTimeLeft());
        room.RemoveListenerToTimerUpdated(UpdateText);
        room.AddListenerToTimerUpdated(UpdateText);
    }

    public void UpdateText(float _fTime)
    {
        // The fraction is cut off: 125.9 becomes 125 and shows as 02:05.
        var iSeconds = Math.Max(0, (int)_fTime);
        if (iSeconds != m_iShownSeconds)
            m_timerText.Text = $"{iSeconds / 60:00}:{iSeconds % 60:00}";
        m_iShownSeconds = iSeconds;
    }

    protected override void OnActivated() => GameManager.SetListenerOnGameManagerReady(true, OnGameManagerReady);

    protected override void OnDeactivated() => GameManager.SetListenerOnGameManagerReady(false, OnGameManagerReady);

    private void OnGameManagerReady(bool _bReady)
    {
        if (_bReady)
            CheckTimerInRoom();
    }
}
