namespace Selvane.Training.Detection;

/// <summary>The steps of the detection module, in order: four of tutorial, two of incident, and the end.</summary>
public enum EWaterTreatmentScenarioState
{
    None = 0,
    Welcome_101 = 1,
    CheckChlorine_102 = 2,
    PhoneCall_103 = 3,
    IncreaseProductionRequest_104 = 4,
    FreeBehavior_201 = 5,
    ChlorineAlert_202 = 6,
    End = 99,
}
