using Selvane.Content.Loading;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Sound;

namespace Selvane.Content.Narration.Loading;

/// <summary>
/// What the assistant says in one module, from <c>cinematics/MODULE.yaml</c>. A scene says where its places are.
/// </summary>
public sealed class CinematicBook
{
    public const string Home = "Home";

    private readonly ContentLibrary library;
    private readonly string file;
    private readonly Dictionary<EVirtAssCinematicId, Entry> entries;

    internal CinematicBook(ContentLibrary library, string module)
    {
        (this.library, file) = (library, $"cinematics/{module}.yaml");
        entries = library.Read<Dictionary<EVirtAssCinematicId, Entry>>(file);
        foreach (var pose in entries.Values.SelectMany(entry => entry.Poses).Where(pose => pose.Share <= 0))
            library.Report(pose.At.Origin, "A pose's share must be above 0.");
    }

    /// <summary>
    /// Reports each cinematic from the first id to the last that is not there: a room would wait for it in vain.
    /// </summary>
    public CinematicBook Require(EVirtAssCinematicId first, EVirtAssCinematicId last)
    {
        foreach (var id in Enum.GetValues<EVirtAssCinematicId>().Where(id => id >= first && id <= last).Except(entries.Keys))
            library.Report(ContentFolder.OriginOf(file), $"The cinematic {id} is missing.");
        return this;
    }

    /// <summary>The cinematics for a scene, timed to the lines of the current language.</summary>
    /// <param name="places">The assistant's pose in the world at each named place, <see cref="Home"/> among them.</param>
    public List<VirtualAssistantCinematicSO> Stage(IReadOnlyDictionary<string, Pose> places) =>
    [
        .. entries.Select(each => new VirtualAssistantCinematicSO
        {
            Name = each.Key.ToString(),
            m_eId = each.Key,
            m_audioClip = each.Value.Say,
            m_bResetsIdleHint = each.Value.Progress,
            m_cinematicNodeList = PosesOf(each.Value, places),
        }),
    ];

    private List<VirtualAssistantCinematicNode> PosesOf(Entry entry, IReadOnlyDictionary<string, Pose> places)
    {
        var poses = entry.Poses is [] ? [new PoseEntry(new Located<string>(Home, Origin.Code))] : entry.Poses;
        var secondsPerShare = (entry.Say.GetValue()?.Length ?? 0) / poses.Sum(pose => pose.Share);
        return poses.ConvertAll(pose =>
        {
            if (!places.TryGetValue(pose.At, out var place))
            {
                library.Report(pose.At.Origin, $"There is no place \"{pose.At.Value}\", only {string.Join(", ", places.Keys)}.");
                place = places[Home];
            }

            var angles = new Vector3(place.Rotation.Pitch, place.Rotation.Yaw, 0);
            return new VirtualAssistantCinematicNode(pose.Share * secondsPerShare, place.Position, angles, pose.Face);
        });
    }

    private sealed record Entry(AudioDialogClip Say, bool Progress = false)
    {
        public List<PoseEntry> Poses { get; init; } = [];
    }

    private sealed record PoseEntry(Located<string> At, EAssistantReactions Face = EAssistantReactions.Neutral, float Share = 1);
}
