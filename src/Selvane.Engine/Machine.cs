using Selvane.Engine.Audio;
using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.Xr;

namespace Selvane.Engine;

/// <summary>Everything the engine needs of the computer it runs on.</summary>
public sealed record Machine
{
    public required IRealClock Clock { get; init; }

    /// <summary>Where the application may keep files from one run to the next.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Without a display nothing is painted or drawn; the game plays the same.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Without speakers nothing is decoded or heard; the game plays the same.</summary>
    public ISpeakers? Speakers { get; init; }

    public IKeyboard? Keyboard { get; init; }

    /// <summary>Only a device without keys has one.</summary>
    public IScreenKeyboard? ScreenKeyboard { get; init; }
    public IXrDevice? Xr { get; init; }

    /// <summary>Shows a web address in the user's browser.</summary>
    public Action<string>? OpenUrl { get; init; }
}
