/*
 * Draws an arrow as a shaft and a head of two strokes. The entry points draw the shaft first, then
 * hand the start, the offset to the end and the colour to DrawArrowEnd, which works out where the
 * head sits. ForGizmo goes through ForGizmoTwoPoints, which takes an end point in place of an
 * offset, while ForDebug draws its shaft with DebugLine.
 */
using Selvane.Engine.Graphics.Flat;

namespace Selvane.Toolbox.Diagnostics;

/// <summary>Arrows for debug views. Where no colour is given, a gizmo takes the current one and a debug arrow is white.</summary>
public static class DrawArrow
{
    private const float k_fHeadLength = 0.25f;
    private const float k_fHeadAngle = 20;
    private const float k_fHeadPosition = 0.5f;

    public static void ForGizmo(
        Vector3 pos, Vector3 direction, Color? color = null,
        float arrowHeadLength = k_fHeadLength, float arrowHeadAngle = k_fHeadAngle, float arrowPosition = k_fHeadPosition)
    {
        // Set before the call because ForGizmoTwoPoints draws the shaft in whatever colour is
        // current.
        Gizmos.Color = color ?? Gizmos.Color;
        ForGizmoTwoPoints(pos, pos + direction, color, arrowHeadLength, arrowHeadAngle, arrowPosition);
    }

    /// <param name="color">Of the head alone.</param>
    public static void ForGizmoTwoPoints(
        Vector3 from, Vector3 to, Color? color = null,
        float arrowHeadLength = k_fHeadLength, float arrowHeadAngle = k_fHeadAngle, float arrowPosition = k_fHeadPosition)
    {
        Gizmos.DrawLine(from, to);
        DrawArrowEnd(gizmos: true, from, to - from, color ?? Gizmos.Color, arrowHeadLength, arrowHeadAngle, arrowPosition);
    }

    public static void ForDebug(
        Vector3 pos, Vector3 direction, Color? color = null,
        float arrowHeadLength = k_fHeadLength, float arrowHeadAngle = k_fHeadAngle, float arrowPosition = k_fHeadPosition)
    {
        DebugLine.Draw(pos, pos + direction, color ?? Color.White);
        DrawArrowEnd(gizmos: false, pos, direction, color ?? Color.White, arrowHeadLength, arrowHeadAngle, arrowPosition);
    }

    /// <param name="arrowPosition">How far along the shaft the head sits, from 0 to 1.</param>
    public static void DrawArrowEnd(
        bool gizmos, Vector3 pos, Vector3 direction, Color color,
        float arrowHeadLength = k_fHeadLength, float arrowHeadAngle = k_fHeadAngle, float arrowPosition = k_fHeadPosition)
    {
        if (gizmos)
            Gizmos.Color = color;
        // With pos (0, 0, 0), direction (4, 0, 0) and the default 0.5, the tip is (2, 0, 0), the
        // middle of the shaft.
        var tip = pos + direction * arrowPosition;
        foreach (var fAngle in new[] { arrowHeadAngle, -arrowHeadAngle })
        {
            // The backward vector is yawed in the direction's own frame, so the two passes give
            // strokes that run back from the tip on either side of the shaft.
            var stroke = (Quaternion.Looking(direction) * Quaternion.Euler(yaw: fAngle)).Rotate(-Vector3.Forward);
            DebugLine.Draw(tip, tip + stroke * arrowHeadLength, color);
        }
    }
}
