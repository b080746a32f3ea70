/*
 * Checks by casting rays that a trainee can reach and point at what matters in the built places.
 * Each test adds a place to the scene of a fresh host and asks PointedAt what a ray from an eye
 * meets first. CanTeleport builds on it: a spot takes a teleport if that first thing is on the
 * floor layer.
 */
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Physics;
using Selvane.Training.Rig;

namespace Selvane.Tests.Content.Prevention;

public sealed class PlacesTests : IDisposable
{
    private static readonly Vector3 EyeHeight = new(0, 1.65f, 0);

    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(nameof(Plant), 12, 12)]
    [InlineData(nameof(Workshop), 1, 0)]
    public void Every_suspect_can_be_pointed_at_from_a_spot_that_can_be_reached(string place, int risks, int lookAlikes)
    {
        var suspects = World.Scene.AddChild(place == nameof(Plant) ? Plant.Build() : Workshop.Build()).GetAllBelow<Suspect>()
            .ToArray();

        Assert.Equal((risks, lookAlikes), (suspects.Count(each => each.IsRisk), suspects.Count(each => !each.IsRisk)));
        Assert.Distinct(suspects.Select(suspect => suspect.Id));
        Assert.All(suspects, suspect =>
        {
            var eye = suspect.Viewpoint + EyeHeight;
            // The eye is straight above the viewpoint, so this ray goes straight down and fails if
            // anything but floor lies under the eye.
            Assert.True(CanTeleport(eye, suspect.Viewpoint), "Its viewpoint cannot be reached.");
            Assert.Same(suspect, PointedAt(eye, suspect.Focus).GetAbove<Suspect>());
        });
    }

    [Theory]
    [InlineData(0, 3, true)] // open floor
    [InlineData(3.8f, 0.9f, false)] // too near a wall
    [InlineData(-1, 5.9f, false)] // under a pump
    [InlineData(6, 1, false)] // through a wall
    [InlineData(5, 5.2f, true)] // through a doorway
    public void Only_free_floor_in_plain_view_takes_a_teleport(float x, float z, bool isAllowed)
    {
        World.Scene.AddChild(Plant.Build());

        Assert.Equal(isAllowed, CanTeleport(EyeHeight, new Vector3(x, 0, z)));
    }

    [Fact]
    public void The_window_between_the_rooms_stops_rays()
    {
        World.Scene.AddChild(Plant.Build());
        var screen = World.Active<Suspect>().ToArray().Single(suspect => suspect.Id == SuspectId.LockedScreen);

        // The two eyes differ only in x, 4.3 against 3.9, and stand on either side of the window.
        // From the second the ray must stop at something that belongs to no suspect.
        Assert.Same(screen, PointedAt(new Vector3(4.3f, 1.65f, 1.6f), screen.Focus).GetAbove<Suspect>());
        Assert.Null(PointedAt(new Vector3(3.9f, 1.65f, 1.6f), screen.Focus).GetAbove<Suspect>());
    }

    private static bool CanTeleport(Vector3 eye, Vector3 floor) => PointedAt(eye, floor).Layer == Layers.Floor;

    /// <summary>
    /// The target only gives the direction: the ray runs on to 30, so a hit beyond the target
    /// counts too. A ray that meets nothing fails the test.
    /// </summary>
    private static SceneObject PointedAt(Vector3 eye, Vector3 target) =>
        Assert.NotNull(Rays.Cast(new Ray(eye, (target - eye).Normalized), reach: 30, LayerMask.Everything)).Collider.Owner;
}
