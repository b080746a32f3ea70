/*
 * Gathers the per-frame values that shaders share, from the view, the active screen effects and
 * the active lights. The constructor does all the work, and the field order is part of the
 * contract with the shader block. Lamps fill a fixed array from the front, and lampCount tells how
 * many entries hold one.
 */
using System.Runtime.CompilerServices;
using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>What all shaders know of a frame, laid out as the block in frame.glsl.</summary>
internal struct FrameUniforms
{
    public const int MostLamps = 4;

    /// <summary>
    /// Each Vector3 is followed by a float to fill 16 bytes, as a uniform block aligns them: the
    /// matrix takes bytes 0 to 63, Eye starts at 64, Tint at 80, ViewSize at 96 and the lamps at
    /// 112. Reordering fields breaks this.
    /// </summary>
    public Matrix4x4 WorldToClip;
    public Vector3 Eye;
    public float Seconds;
    public Vector3 Tint;
    public float Vignette;
    public Vector2 ViewSize;
    public float Knee;
    private readonly int lampCount;
    private Lamps lamps;

    public FrameUniforms(in View view)
    {
        (WorldToClip, Eye, ViewSize) = (view.WorldToClip, view.Eye, view.Size);
        // Wrapping each hour keeps the float fine enough for smooth motion: 7325 seconds becomes
        // 125.
        Seconds = (float)(Time.Now % 3600);
        Knee = view.Camera.HighDynamicRange ? 0.55f : 1;
        Tint = Vector3.One;
        foreach (var effect in view.Camera.PostProcessing ? World.Active<ScreenEffect>() : [])
        {
            // Tints multiply, and weight 0 gives white, which changes nothing. Vignettes don't add
            // up: 0.4 and 0.6, both at weight 0.5, leave 0.3.
            Tint *= Color.Lerp(Color.White, effect.Tint, effect.Weight).ToLinear();
            Vignette = MathF.Max(Vignette, effect.Vignette * effect.Weight);
        }

        foreach (var light in World.Active<Light>())
        {
            // LampReach.Gather takes lights by the same test, order and limit; change both
            // together, or things get shaded without a lamp that reaches them.
            if (LampReach.IsLamp(light) && lampCount < MostLamps)
                lamps[lampCount++] = new Lamp(light);
        }
    }

    /// <summary>The vignette comes with the shaders for lamps, so alone it takes one that is dark.</summary>
    public readonly int LampsToShade => Math.Max(lampCount, Vignette > 0 ? 1 : 0);

    private readonly record struct Lamp(Vector4 Place, Vector4 Aim, Vector4 Light)
    {
        /// <summary>
        /// Place.W is the inverse square of the range, 0.04 for a range of 5, so multiplying by a
        /// squared distance gives 1 at the limit. Aim points back towards the lamp, so its dot
        /// product with the direction to the lamp, plus W, falls to zero at the cone's edge.
        /// </summary>
        public Lamp(Light light) : this(
            new Vector4(light.Transform.Position, 1 / (light.Range * light.Range)),
            new Vector4(-light.Transform.Forward * light.Cone.Scale, light.Cone.Offset),
            new Vector4(light.Color.ToLinear() * light.Intensity, 0))
        {
        }
    }

    [InlineArray(MostLamps)]
    private struct Lamps
    {
        private Lamp first;
    }
}
