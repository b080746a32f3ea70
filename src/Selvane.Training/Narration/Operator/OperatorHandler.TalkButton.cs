/*
 * Derives the whole talk button from the lock, the turn and the step's pending conversation, so
 * RefreshTalkButton has to be called after a change to any of them. Apart from the clip rotation,
 * it carries over only whether there was news at the last refresh. That decides if the operator
 * calls out.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Narration.Operator;

// The button that starts a conversation, and how the operator makes it known that he has news.
public sealed partial class OperatorHandler
{
    public required UIBaseButton m_talkButton;
    public UIBase? m_talkButtonGroup;
    public required LocalizedLabel m_talkButtonLabel;
    public string m_talkTermDefault = "S3_Operator_Btn_Talk";
    public string m_talkTermListen = "S3_Operator_Btn_Listen";
    public required SceneObject m_talkButtonIcon;
    public required SceneObject m_talkButtonLock;

    /// <summary>The badge that shows while the step's conversation is still to be held.</summary>
    public SceneObject? m_talkNotification;

    private bool m_bCanNotifyUpdate;
    private int m_iNextHasUpdate;

    private void RefreshTalkButton()
    {
        var pending = PendingDialog();
        var bIsTurned = m_bInConversation || m_bScriptedTurn;
        var bIsFree = !m_bLocked && !bIsTurned;
        var bHasNews = bIsFree && pending is { StartAsMenu: false };
        // Only the arrival of news is voiced: a second refresh with the same news is silent, while
        // a refresh under a lock or in a conversation clears the flag and lets him call again.
        if (bHasNews && !m_bCanNotifyUpdate)
            StartRoutine(m_dialogAudioPlayer.Say(NextClip(m_hasUpdateClips, ref m_iNextHasUpdate)));
        m_bCanNotifyUpdate = bHasNews;

        var bIsUsable = bIsFree && (pending is not null || m_genericNoInfoDialog is not null);
        if (bIsUsable)
            m_talkButtonLabel.Term = bHasNews ? m_talkTermListen : m_talkTermDefault;
        m_talkButtonIcon.SetActive(bIsUsable);
        m_talkButtonLock.SetActive(!bIsUsable);
        m_talkButton.SetButtonInteractable(bIsUsable);
        m_talkNotification?.SetActive(bIsUsable && pending is not null);

        (m_talkButtonGroup ?? m_talkButton).SetShown(!bIsTurned);
    }
}
