namespace Selvane.Training.Narration.Phone;

/// <summary>Who is on the phone: 1 to 7 in Detection, 8 to 17 in Mitigation.</summary>
public enum EPhoneContactID
{
    None = 0,
    EastFacility = 1,
    WestFacility = 2,
    FacilityManager = 3,
    OnDutyMaintenance = 4,
    Police = 5,
    MedicalUnit = 6,
    FireUnit = 7,
    ITManager = 8,
    GeneralManager = 9,
    OTMaintenanceManager = 10,
    HRManager = 11,
    ConstructionManager = 12,
    FinanceManager = 13,
    CommunicationManager = 14,
    CustomerManager = 15,
    AuditsQualityInsuranceManager = 16,
    SecurityManager = 17,
}
