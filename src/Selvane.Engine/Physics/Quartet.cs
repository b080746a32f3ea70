/*
 * Holds vectors by component rather than one after another: X has the four x values, and lane i of
 * X, Y and Z together is vector i. The operators, Dot and Cross treat each lane on its own, so one
 * call does the work of four.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Selvane.Engine.Physics;

/// <summary>Four points or directions side by side, which the processor works on at once.</summary>
internal readonly record struct Quartet(Vector128<float> X, Vector128<float> Y, Vector128<float> Z)
{
    /// <summary>The same in all four lanes.</summary>
    public Quartet(Vector3 each) : this(Vector128.Create(each.X), Vector128.Create(each.Y), Vector128.Create(each.Z))
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quartet operator -(in Quartet a, in Quartet b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    /// <summary>
    /// Multiplies component by component; Dot is the one that sums.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quartet operator *(in Quartet a, in Quartet b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<float> Dot(in Quartet other) => X * other.X + Y * other.Y + Z * other.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Quartet Cross(in Quartet other) =>
        new(Y * other.Z - Z * other.Y, Z * other.X - X * other.Z, X * other.Y - Y * other.X);

    /// <summary>
    /// Returns a copy with one lane replaced, so the caller must keep the result. The lane runs
    /// from 0 to 3.
    /// </summary>
    public Quartet With(int lane, Vector3 value) =>
        new(X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));
}
