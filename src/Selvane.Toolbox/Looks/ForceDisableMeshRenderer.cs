using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Looks;

/// <summary>Keeps the mesh on its object from being drawn, whoever switches it on.</summary>
public sealed class ForceDisableMeshRenderer : Component
{
    protected override void LateUpdate() => Owner.Get<MeshRenderer>()?.Enabled = false;
}
