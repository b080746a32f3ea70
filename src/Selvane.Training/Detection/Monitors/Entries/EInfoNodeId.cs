/*
 * Names the list entries so that the screens can react to particular ones, such as the login that
 * counts as a clue. ScreenInfoTab also finds the clicked row by its ID, so an ID should occur once
 * per list.
 */
namespace Selvane.Training.Detection.Monitors.Entries;

/// <summary>The entries of the alert and firewall monitors.</summary>
public enum EInfoNodeId
{
    None = 0,
    Alert_BackupScheduler = 1,
    Alert_ChlorineSensorQNOTI = 2,
    Firewall_Conficker = 3,
    Firewall_SecureWaterSystem = 4,
    Firewall_LoginMarlowSuccessful = 5,
    Firewall_Zeus = 6,
    Firewall_Waterplant = 7,
    Firewall_h2oSupplyChain_01 = 8,
    Firewall_h2oSupplyChain_02 = 9,
    Firewall_LoginBrookSuccessful = 10,
    Firewall_LoginAdminSuccessful = 11,
    Firewall_LoginCorranSuccessful = 12,
    Alert_PressureSensor = 13,
    Alert_AmbientTempSensor = 14,
    Alert_FlowSensor = 15,
    Alert_NorthTankLevel = 16,
    Alert_MaintenanceLogger = 17,
    Alert_QNOTILowValue = 18,
}
