/*
 * Each frame the setters copy a variable's value into an animator parameter, whether or not it
 * changed. They address it by a hash that the base class computes once, on creation.
 */
using Selvane.Engine.Animation;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Keeps a parameter of an animator at a variable's value.</summary>
public abstract class AnimatorParameterBinder<TVariable> : Component
{
    public required TVariable Variable;
    public required Animator Animator;
    public required string ParameterName;

    protected int parameterHash;

    /// <summary>
    /// Update uses only this hash, so changing ParameterName later has no effect.
    /// </summary>
    protected override void OnCreated() => parameterHash = Animator.HashOf(ParameterName);
}

/// <inheritdoc/>
public sealed class AnimatorParameterSetter : AnimatorParameterBinder<FloatVariable>
{
    protected override void Update() => Animator.SetFloat(parameterHash, Variable.Value);
}

/// <inheritdoc/>
public sealed class AnimatorParameterSetterInt : AnimatorParameterBinder<IntVariable>
{
    protected override void Update() => Animator.SetInteger(parameterHash, Variable.Value);
}
