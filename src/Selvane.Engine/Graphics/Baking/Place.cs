namespace Selvane.Engine.Graphics.Baking;

/// <summary>
/// What is baked of a <see cref="Scenery"/>: its solid, lit, static meshes and its baked lights, in its own frame.
/// </summary>
internal sealed class Place(Scenery scenery)
{
    public MeshRenderer[] Renderers { get; } =
    [
        .. scenery.Owner.GetAllBelow<MeshRenderer>().Where(renderer =>
            renderer is { IsStatic: true, Material: { Shading: Shading.Lit, RenderQueue: < Material.TransparentQueue } }),
    ];

    public Light[] Lights { get; } = [.. scenery.Owner.GetAllBelow<Light>().Where(light => light.IsBaked)];

    public Vector3 SkyLight => scenery.SkyLight.ToLinear() * scenery.SkyIntensity;

    public Matrix4x4 PlacementOf(Component part) => part.Transform.ToWorld * scenery.Transform.FromWorld;
}
