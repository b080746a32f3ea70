using System.Runtime.CompilerServices;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Finds the baked light of each place, loading it when the place is first shown and dropping it with the place.
/// </summary>
internal sealed class PlaceLighting(LightStore store)
{
    private readonly ConditionalWeakTable<Scenery, BakedLight> loaded = [];

    /// <summary>What belongs to no place, such as the controller, is lit by the one on show.</summary>
    public static Scenery? PlaceOf(MeshRenderer renderer) => renderer.Owner.GetAbove<Scenery>() ?? Scenery.Current;

    public BakedLight LightOf(Scenery scenery) => loaded.GetOrAdd(scenery, static (place, store) => store.Load(place), store);
}
