using Selvane.Engine.UI;

namespace Selvane.Content.Kit.Widgets;

/// <summary>Lets a group swell and fade for as long as it is active.</summary>
public sealed class Pulse : Component
{
    private const float Period = 1.2f;
    private const float Faintest = 0.3f;

    public required CanvasGroup Group { get; init; }

    protected override void Update() =>
        Group.Alpha = float.Lerp(Faintest, 1, (1 + (float)double.CosPi(2 * Time.Now / Period)) / 2);
}
