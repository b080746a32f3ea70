using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Desktop.Controls;
using Selvane.Training.Backend;
using Selvane.Training.Shell;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Playing;

/// <summary>How a <see cref="Game"/> differs from the one that a user starts.</summary>
public sealed record GameSetup
{
    /// <summary>The scene that follows the logo.</summary>
    public EScene FirstScene { get; init; } = SceneCatalogue.First;

    /// <summary>Starts the test back-end and sets the game up for it, in place of <see cref="Backend"/>.</summary>
    public bool HasTestBackend { get; init; }

    public BackendSettings Backend { get; init; } = new();

    /// <summary>With the test back-end, its identity provider on a host of its own: a wait that it asks for holds only it.</summary>
    public bool HasIdentityApart { get; init; }

    /// <summary>In place of the content that ships with the game.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>Changes the machine, which has a mouse and a keyboard but neither display nor speakers.</summary>
    public Func<Machine, Machine> Equip { get; init; } = machine => machine;
}

/// <summary>The whole game, with its real content, scenes and controls, on the stepped clock.</summary>
public sealed class Game : Host
{
    private readonly GameSetup setup;

    public Game(GameSetup? setup = null)
        : this(setup ?? new GameSetup(), new DesktopHeadset(), new ScriptedKeyboard())
    {
    }

    private Game(GameSetup setup, DesktopHeadset headset, ScriptedKeyboard keyboard)
        : base(machine => setup.Equip(machine with { Xr = headset, Keyboard = keyboard }))
    {
        FrameSeconds = 1f / 30;
        (this.setup, Headset, Keyboard) = (setup, headset, keyboard);
        Trainee = new Trainee(this);
        Library = Launch();
    }

    public bool HasTestBackend => setup.HasTestBackend;

    public ContentLibrary Library { get; private set; }

    public DesktopHeadset Headset { get; }

    public ScriptedKeyboard Keyboard { get; }

    public Trainee Trainee { get; }

    /// <summary>A game that has arrived in a scene without the way there.</summary>
    public static Game In(EScene scene, GameSetup? setup = null)
    {
        var game = new Game((setup ?? new GameSetup()) with { FirstScene = scene });
        game.Trainee.WaitForScene(scene);
        return game;
    }

    /// <summary>Closes the game and starts it again on the same machine, with its data folder and its back-end.</summary>
    public void Restart()
    {
        if (!FollowsTheWall)
            SettleRequests();
        Runtime.Stop();
        Runtime.Start(Runtime.Machine);
        StaticState.Reset();
        Library = Launch();
    }

    private ContentLibrary Launch()
    {
        var library = ContentLibrary.Open(setup.Content);
        var settings = !setup.HasTestBackend ? setup.Backend
            : setup.HasIdentityApart ? Backend.SettingsWithIdentityApart
            : Backend.Settings;
        Launcher.Launch(library, settings, setup.FirstScene);
        return library;
    }
}
