using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Narration.Subtitles;

/// <summary>The subtitles of one spoken line, in speaking order.</summary>
public sealed class SubtitleContainerSO : BaseSO
{
    public List<SubtitleNode> m_subtitleNodeList = [];

    /// <summary>Who speaks; none for a voice that goes unnamed.</summary>
    public LocalizedString? m_speaker;

    public SubtitleNode? GetSubtitleNodeByIndex(int iIndex) => m_subtitleNodeList.ElementAtOrDefault(iIndex);

    public int GetSubtitleNodeCount() => m_subtitleNodeList.Count;
}
