using Selvane.Engine.Physics;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Marks an object that hurts the units it runs into.</summary>
public sealed class DamageDealer : Component
{
    public FloatReference DamageAmount = new();
}

/// <summary>Takes the damage of whatever enters its trigger volume off a variable.</summary>
public class SimpleUnitHealth : Component, ITriggerListener
{
    public required FloatVariable HP;
    public bool ResetHP;
    public FloatReference StartingHP = new();

    public virtual void OnTriggerEnter(Collider other) => TakeDamageFrom(other);

    protected override void OnFirstFrame()
    {
        if (ResetHP)
            HP.SetValue(StartingHP);
    }

    protected bool TakeDamageFrom(Collider other)
    {
        if (other.Owner.Get<DamageDealer>() is not { } dealer)
            return false;
        HP.ApplyChange(-dealer.DamageAmount);
        return true;
    }
}

/// <summary>Also tells of each hit, and of every entry once no health is left.</summary>
public sealed class UnitHealth : SimpleUnitHealth
{
    public Action? DamageEvent;
    public Action? DeathEvent;

    public override void OnTriggerEnter(Collider other)
    {
        if (TakeDamageFrom(other))
            DamageEvent.Raise();
        if (HP.Value <= 0)
            DeathEvent.Raise();
    }
}
