using Selvane.Content.Kit;

namespace Selvane.Content.Prevention.Places;

/// <summary>Everything that can be flagged. Each risk of the plant is followed by its harmless look-alike.</summary>
public enum SuspectId
{
    OpenCabinet,
    LockedCabinet,
    KeyOnProgram,
    KeyOnRun,
    CellularModem,
    TwoWayRadios,
    ContractorLaptop,
    PlantLaptop,
    NetworkPlan,
    EvacuationPlan,
    PasswordNote,
    LunchNote,
    UnlockedScreen,
    LockedScreen,
    UsbStick,
    Highlighter,
    HomeRouter,
    KitchenRadio,
    ProppedDoor,
    LockedDoor,
    FailedBackupSupply,
    HealthyBackupSupply,
    ObsoleteSystem,
    UpdatedSystem,
    WorkshopNote,
}

/// <summary>Marks an object that may be flagged. The object has its own renderer and colliders.</summary>
public sealed class Suspect : Component
{
    public required SuspectId Id { get; init; }

    public required bool IsRisk { get; init; }

    /// <summary>The point of the place at which to look and aim.</summary>
    public required Spot Focus { get; init; }

    /// <summary>A spot of the floor that can be teleported to, from where it can be made out.</summary>
    public required Spot Viewpoint { get; init; }
}
