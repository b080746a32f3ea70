namespace Selvane.Engine.Graphics;

/// <summary>Shows a mesh where its object is, in one draw.</summary>
public sealed class MeshRenderer : Component
{
    private Material? ownMaterial;

    public required Mesh Mesh { get; set; }

    /// <summary>Possibly shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public required Material Material { get; set; }

    /// <summary>A copy of the material that is this renderer's to change.</summary>
    public Material OwnMaterial => ownMaterial == Material ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>Values that replace the material's for this renderer alone.</summary>
    public PropertyBlock? Overrides { get; set; }

    /// <summary>Another blended renderer of its queue that it lies flat on, and is drawn straight after.</summary>
    public MeshRenderer? LiesOn { get; set; }

    /// <summary>It never moves: the <see cref="Scenery"/> above it bakes its light, and its shadow on everything else.</summary>
    public bool IsStatic { get; init; }
}
