using Selvane.Engine.Animation;

namespace Selvane.Toolbox.Values;

/// <summary>A handle on a timeline.</summary>
public sealed class TimelineVariable : DataAsset
{
    public AnimationClip? m_timeline;

    public AnimationClip? GetTimeline() => m_timeline;
}
