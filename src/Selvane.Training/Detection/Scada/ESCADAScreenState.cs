namespace Selvane.Training.Detection.Scada;

/// <summary>The pages of the SCADA monitor.</summary>
public enum ESCADAScreenState
{
    GlobalView = 0,
    EastFacility = 1,
    NorthTank = 2,
    ChlorineSensor = 3,
    WestFacility = 4,
    SouthTank = 5,
    TreatmentPlant = 6,
}
