using Selvane.Engine.UI;

namespace Selvane.Toolbox.Events;

/// <summary>The things that are active.</summary>
public sealed class ThingRuntimeSet : RuntimeSet<Thing>;

/// <summary>A member of a set for as long as it is active.</summary>
public sealed class Thing : Component
{
    public required ThingRuntimeSet RuntimeSet;

    protected override void OnActivated() => RuntimeSet.Add(this);

    protected override void OnDeactivated() => RuntimeSet.Remove(this);
}

/// <summary>Switches a set's members off.</summary>
public sealed class ThingDisabler : Component
{
    public required ThingRuntimeSet Set;

    public void DisableAll()
    {
        // A member takes those below it out of the set too, so the list itself cannot be walked.
        foreach (var thing in Set.Items.ToArray().Reverse())
            thing.Owner.SetActive(false);
    }

    public void DisableRandom()
    {
        if (Set.Items.Count > 0)
            Set.Items[Chance.Range(0, Set.Items.Count)].Owner.SetActive(false);
    }
}

/// <summary>Shows how many members a set has.</summary>
public sealed class ThingMonitor : Component
{
    public required ThingRuntimeSet Set;
    public required Label Text;

    private int previousCount = -1;

    public void UpdateText() => Text.Text = $"There are {Set.Items.Count} things.";

    protected override void OnActivated() => UpdateText();

    protected override void Update()
    {
        if (Set.Items.Count == previousCount)
            return;
        UpdateText();
        previousCount = Set.Items.Count;
    }
}
