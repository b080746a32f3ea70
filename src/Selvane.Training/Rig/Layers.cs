namespace Selvane.Training.Rig;

/// <summary>The layers by which the rig's rays and camera tell objects apart.</summary>
public static class Layers
{
    /// <summary>Walls, furniture, panels and things to flag: whatever stops a ray.</summary>
    public const int Default = 0;

    /// <summary>Where the trainee may teleport to.</summary>
    public const int Floor = 1;

    /// <summary>The options and the shared popup: all that is left to point at in overlay mode.</summary>
    public const int Overlay = 2;

    /// <summary>Controllers, laser, subtitles and the fade: always drawn, never hit.</summary>
    public const int Rig = 3;
}
