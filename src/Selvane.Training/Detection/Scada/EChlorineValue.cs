using System.Globalization;
using Selvane.Engine.Localization;

namespace Selvane.Training.Detection.Scada;

/// <summary>
/// The sensors, by the codes that the trainee sees: Q is chlorine, T turbidity, H pH and D flow; EF is the east facility and
/// NOT the north tank.
/// </summary>
public enum EChlorineValue
{
    Undefined = 0,
    Q_NOT_I = 1,
    T_EF_E = 2,
    H_EF_E = 3,
    Q_EF_E = 4,
    Q_EF_N = 5,
    T_EF_N = 6,
    H_EF_N = 7,
    D_NOT_C = 8,
    Q_NOT_C = 9,
    D_NOT_E = 10,
    Q_NOT_E = 11,
    D_NOT_I = 12,
}

/// <summary>A sensor's reading and its name. The row is shared: a changed reading holds for the whole monitor.</summary>
public sealed class ChlorineValue_String
{
    public required EChlorineValue ChlorineValue;
    public required float Value;
    public required LocalizedString StringNameLocalized;

    public static string Format(float _fReading) => _fReading.ToString(CultureInfo.InvariantCulture);
}
