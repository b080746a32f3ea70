using Selvane.Toolbox.Values;

namespace Selvane.Training.Narration.Assistant;

/// <summary>One speech of the assistant, with the poses it takes meanwhile.</summary>
public sealed class VirtualAssistantCinematicSO : BaseSO
{
    public EVirtAssCinematicId m_eId;
    public AudioClipVariable? m_audioClip;

    /// <summary>Playing it counts as progress of the trainee.</summary>
    public bool m_bResetsIdleHint;

    public List<VirtualAssistantCinematicNode> m_cinematicNodeList = [];

    public EVirtAssCinematicId GetId() => m_eId;

    public AudioClipVariable? GetAudioClip() => m_audioClip;

    public bool ResetsIdleHint() => m_bResetsIdleHint;

    /// <summary>A single pose lasts exactly as long as the clip of the current language.</summary>
    public List<VirtualAssistantCinematicNode> GetCinematicNodeList()
    {
        if (m_cinematicNodeList is [var pose] && m_audioClip?.GetValue() is { } clip)
            m_cinematicNodeList[0] = pose with { DurationSeconds = clip.Length };
        return m_cinematicNodeList;
    }
}
