/*
 * Draws items one at a time from GPU copies of meshes and textures that are cached by their source
 * objects. Prepare comes first in a frame: it gathers the lamps that Draw asks about, keeps what
 * active renderers use, refreshes textures and frees the rest. Draw then sets blending and depth
 * state and picks a path by shading. These paths end in Submit, which sets the matrices, draws and
 * reports to the shared tally. OutlinePass enters through DrawFlat, which leaves blending, depth
 * and stencil state to its caller.
 */
using Selvane.Desktop.Rendering.Gpu;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Silk.NET.OpenGL;
using Texture = Selvane.Engine.Graphics.Texture;

namespace Selvane.Desktop.Rendering;

/// <summary>Draws meshes in their materials, and owns what the graphics card holds for that.</summary>
internal sealed class MeshPass(GL gl, PlaceLighting lighting, Tally tally) : IDisposable
{
    private readonly Dictionary<(string Name, Features Features), ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<LitMesh, GpuMesh> litMeshes = new(lit => new GpuMesh(gl, lit));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture));
    private readonly LampReach lampReach = new();

    public int Textures => textures.Count;

    /// <summary>
    /// A mesh held both plain and as a baked copy counts twice.
    /// </summary>
    public int Meshes => meshes.Count + litMeshes.Count;

    /// <summary>Paints and uploads before anything is drawn: an upload in mid-frame waits for the draws before it.</summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, in View view)
    {
        lampReach.Gather();
        // Goes over active renderers and not over the items, so a mesh is kept even in a frame
        // that has no item for it.
        foreach (var renderer in World.Active<MeshRenderer>())
        {
            meshes.Keep(renderer.Mesh);
            if (renderer.Material.Texture is { } texture)
                textures.Keep(texture);
            if (renderer.IsStatic && LightOf(renderer)?.MeshOf(renderer) is { } lit)
                litMeshes.Keep(lit);
        }

        // LightOf loads a place's light when first asked, so asking here puts that load ahead of
        // the frame's draws.
        foreach (var scenery in World.Active<Scenery>())
            textures[lighting.LightOf(scenery).LightMap].Refresh(widthOnScreen: 0);

        foreach (ref readonly var item in items)
        {
            if (item.Texture is { } texture)
                textures[texture].Refresh(TextureWidthOnScreen(item, view));
        }

        meshes.FreeUnused();
        litMeshes.FreeUnused();
        textures.FreeUnused();
    }

    public void Draw(in DrawItem item, in View view, in FrameUniforms frame)
    {
        gl.Switch(EnableCap.Blend, item.IsBlended);
        // From the overlay queue up nothing is tested against depth, so those items cover whatever
        // was drawn before.
        gl.Switch(EnableCap.DepthTest, item.Queue < Material.OverlayQueue);
        // A blended item leaves no depth, or it would hide what is drawn behind it later.
        gl.DepthMask(!item.IsBlended);

        var features = new Features(IsTextured: item.Texture is not null);
        if (item.Texture is { } texture)
            textures[texture].Bind(ShaderProgram.PictureUnit);

        switch (item.Shading)
        {
            case Shading.Lit:
                // The lamp count is part of the shader's key. With no vignette, an item out of
                // every lamp's reach gets 0 and so a variant without lamps.
                var lamps = frame.Vignette > 0 || lampReach.Reaches(item.Bounds) ? frame.LampsToShade : 0;
                DrawLit(item, view, features with { IsBlended = item.IsBlended, Lamps = lamps });
                break;
            case Shading.Unlit:
                Submit(Use("unlit", features), meshes[item.Renderer.Mesh], item, item.Color, view);
                break;
            case Shading.Hologram:
                DrawHologram(item, view, features);
                break;
            case Shading.Veil:
                DrawFlat(item, item.Color, view);
                break;
        }
    }

    /// <summary>Draws the item's shape in one colour, with whatever tests and blending are on.</summary>
    public void DrawFlat(in DrawItem item, Color color, in View view) =>
        Submit(Use("flat", features: default), meshes[item.Renderer.Mesh], item, color, view);

    public void Dispose()
    {
        meshes.Dispose();
        litMeshes.Dispose();
        textures.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    // Goes by distance and not by depth, so that turning the head repaints nothing.
    private static float TextureWidthOnScreen(in DrawItem item, in View view)
    {
        var metres = Vector3.TransformNormal(item.Renderer.Mesh.TextureSpan, item.Renderer.Transform.ToWorld).Length();
        // A span of 2 m at 500 pixels per metre, seen from 4 m, gives 250 pixels. Anything nearer
        // than 0.2 m counts as 0.2 m, which also avoids dividing by zero.
        return metres * view.PixelsPerMetre / MathF.Max(Vector3.Distance(item.Bounds.Center, view.Eye), 0.2f);
    }

    private BakedLight? LightOf(MeshRenderer renderer) =>
        PlaceLighting.PlaceOf(renderer) is { } place ? lighting.LightOf(place) : null;

    private void DrawLit(in DrawItem item, in View view, Features features)
    {
        // There are three cases: a baked mesh takes the light map, a place without one for this
        // renderer gives ambient light at the item's centre, and no place at all gives the studio
        // light.
        var light = LightOf(item.Renderer);
        var lit = light?.MeshOf(item.Renderer);
        var program = Use("lit", features with { IsBaked = lit is not null });
        if (light is not null && lit is not null)
        {
            textures[light.LightMap].Bind(ShaderProgram.LightMapUnit);
        }
        else
        {
            var ambient = light?.AmbientAt(item.Bounds.Center) ?? AmbientCube.Studio;
            program.Set("ambient", ambient);
        }

        program.Set("brightness", PlaceLighting.PlaceOf(item.Renderer)?.Brightness ?? 1);
        program.Set("emission", item.Emission.ToLinear());
        Submit(program, lit is null ? meshes[item.Renderer.Mesh] : litMeshes[lit], item, item.Color, view);
    }

    // Its depth goes in first, so that only its nearest surface shows and not the limbs inside it.
    private void DrawHologram(in DrawItem item, in View view, Features features)
    {
        var program = Use("hologram", features);
        // For an item from 1 m to 3 m high this passes 1 and 0.5, its foot and the inverse of its
        // height. The floor of 0.01 keeps a flat item from dividing by zero.
        program.Set("dissolve", new Vector3(item.Bounds.Min.Y, 1 / MathF.Max(item.Bounds.Size.Y, 0.01f), item.Wholeness));
        // Draw has turned depth writes off if the item is blended, and the first submission exists
        // only to write depth.
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        Submit(program, meshes[item.Renderer.Mesh], item, item.Color, view);
        gl.ColorMask(true, true, true, true);
        // Passes at equal depth only because Renderer sets the depth test to Lequal. The colour
        // mask must be back on by now, since it would also silence later draws and clears.
        Submit(program, meshes[item.Renderer.Mesh], item, item.Color, view);
    }

    private ShaderProgram Use(string name, Features features)
    {
        // A variant is built the first time it is asked for, which may be in mid-frame, and then
        // lives until Dispose.
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = new ShaderProgram(gl, name, name, features);
        program.Use();
        return program;
    }

    private void Submit(ShaderProgram program, GpuMesh mesh, in DrawItem item, Color color, in View view)
    {
        var transform = item.Renderer.Transform;
        var toClip = transform.ToWorld * view.WorldToClip;
        program.Set("toClip", toClip);
        program.Set("toWorld", transform.ToWorld);
        // The transposed inverse keeps normals perpendicular to their surface under uneven
        // scaling.
        program.Set("normalToWorld", Matrix4x4.Transpose(transform.FromWorld));
        program.Set("color", color);
        // A mirroring transform, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding. Without the switch, culling would remove the side that faces the eye.
        gl.FrontFace(transform.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Both the frustum and the eye are given in the mesh's own space. A blended item passes no
        // eye.
        tally.Add(mesh.Draw(new Frustum(toClip), item.IsBlended ? null : transform.PointFromWorld(view.Eye)));
    }
}
