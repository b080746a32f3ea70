using Selvane.Desktop.Rendering;
using Selvane.Engine.Graphics;

namespace Selvane.Tests.Desktop;

public sealed class ZoneSightTests : IDisposable
{
    // Three rooms in a row along X, each 4 m wide, with a doorway in each wall between them, and a box in each room
    // where it can be seen through the doorways from the first room.
    private static readonly Bounds InFirst = Around(new Vector3(-4, 1, 0));
    private static readonly Bounds InSecond = Around(new Vector3(-1, 1, -1));
    private static readonly Bounds InThird = Around(new Vector3(3, 1, 1.77f));

    private readonly Host host = new();
    private readonly Camera camera;

    public ZoneSightTests()
    {
        var rooms = new[] { -4f, 0, 4 }.Select(x => World.Scene.AddChild($"Room {x}").Add(new Zone
        {
            Inside = new Bounds(new Vector3(x - 1.9f, 0, -2), new Vector3(x + 1.9f, 3, 2)),
        })).ToArray();
        Zone.Join(rooms[0], rooms[1], new Bounds(new Vector3(-2.1f, 0, -0.5f), new Vector3(-1.9f, 2.1f, 0.5f)));
        Zone.Join(rooms[1], rooms[2], new Bounds(new Vector3(1.9f, 0, 1.2f), new Vector3(2.1f, 2.1f, 1.8f)));
        camera = host.Add(new Camera());
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<Vector3, float, bool, bool, bool> Views => new()
    {
        // From the first room, facing the doorway: the second room, and the third through both doorways, but not what is
        // behind.
        { new Vector3(-3.5f, 1.6f, 0), 90, false, true, true },

        // From one side of the first room, the second doorway lies outside what the first leaves open.
        { new Vector3(-3.5f, 1.6f, 1.4f), 90, false, true, false },

        // From the first room, facing away: only the first room.
        { new Vector3(-3.5f, 1.6f, 0), -90, true, false, false },

        // From the second room, facing the first: the third lies behind.
        { new Vector3(0, 1.6f, 0), -90, true, true, false },

        // From a doorway, which is in no room, everything.
        { new Vector3(-2, 1.6f, 0), -90, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void OnlyWhatCanBeSeenThroughTheDoorwaysIsDrawn(Vector3 eye, float yaw, bool first, bool second, bool third)
    {
        camera.Transform.Pose = new Pose(eye, Quaternion.Euler(yaw: yaw));
        var sight = new ZoneSight();
        sight.Look(new View(camera, new Vector2(1280, 720)));

        Assert.Equal((first, second, third), (!sight.Hides(InFirst), !sight.Hides(InSecond), !sight.Hides(InThird)));
    }

    [Fact]
    public void WhatLiesBesideADoorwayIsNotDrawn()
    {
        camera.Transform.Pose = new Pose(new Vector3(-3.5f, 1.6f, 0), Quaternion.Euler(yaw: 90));
        var sight = new ZoneSight();
        sight.Look(new View(camera, new Vector2(1280, 720)));

        Assert.True(sight.Hides(Around(new Vector3(-1, 1, 1.6f))));
        Assert.False(sight.Hides(Around(new Vector3(-1, 1, 1.6f)).Including(InSecond)));
    }

    private static Bounds Around(Vector3 centre) => Bounds.Around(centre, new Vector3(0.5f));
}
