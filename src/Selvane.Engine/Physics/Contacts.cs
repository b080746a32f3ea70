/*
 * Compares the pairs of colliders that overlap in this step with those of the step before, and
 * tells the components on both sides what changed. Detect swaps the two lists, lets FindPairs
 * refill the current one, then sends exits, followed by stays and enters. TellBoth turns a pair
 * into one Collision for each side, and Tell picks the listener method.
 */
namespace Selvane.Engine.Physics;

/// <summary>Finds, at every fixed step, which colliders touch. Shapes count as their boxes along the world's axes.</summary>
internal static class Contacts
{
    private static List<(Collider Mover, Collider Other)> touching = [];
    private static List<(Collider Mover, Collider Other)> touchedBefore = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Clearing one list is enough: the next Detect swaps it into touchedBefore, so no exits are
    /// told, and FindPairs empties the other.
    /// </summary>
    public static void Reset() => touching.Clear();

    public static void Detect()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        FindPairs();

        // Leaving comes first: a jump from one zone into another is then told in the order it happened.
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
                TellBoth(pair, Stage.Exit);
        }

        foreach (var pair in touching)
            TellBoth(pair, touchedBefore.Contains(pair) ? Stage.Stay : Stage.Enter);
    }

    private static void FindPairs()
    {
        touching.Clear();
        var colliders = World.Active<Collider>();
        foreach (var mover in colliders)
        {
            if (!mover.IsMoving)
                continue;
            var bounds = mover.WorldBounds;
            foreach (var other in colliders)
            {
                // The owner check also keeps a collider from meeting itself. When both move, the
                // pair comes up twice, as (A, B) and (B, A); the reversed lookup keeps only the
                // first, so each side is told once per step.
                if (other.Owner != mover.Owner && bounds.Overlaps(other.WorldBounds) && !touching.Contains((other, mover)))
                    touching.Add((mover, other));
            }
        }
    }

    private static void TellBoth((Collider Mover, Collider Other) pair, Stage stage)
    {
        Listeners.Guard(Tell, (new Collision(pair.Mover, pair.Other), stage));
        Listeners.Guard(Tell, (new Collision(pair.Other, pair.Mover), stage));
    }

    private static void Tell((Collision Contact, Stage Stage) news)
    {
        var (contact, stage) = news;
        var isTrigger = contact.Own.IsTrigger || contact.Other.IsTrigger;
        var components = contact.Own.Owner.Components;
        // Goes by index and reads the count on each pass, since a listener may change the list,
        // which would break an enumerator.
        for (var i = 0; i < components.Count; i++)
        {
            // The first matching case wins, so an inactive component hears nothing, and one with
            // both interfaces hears only the kind that isTrigger selects.
            switch (components[i], isTrigger, stage)
            {
                case ({ IsActive: false }, _, _): break;
                case (ITriggerListener listener, true, Stage.Enter): listener.OnTriggerEnter(contact.Other); break;
                case (ITriggerListener listener, true, Stage.Stay): listener.OnTriggerStay(contact.Other); break;
                case (ITriggerListener listener, true, Stage.Exit): listener.OnTriggerExit(contact.Other); break;
                case (ICollisionListener listener, false, Stage.Enter): listener.OnCollisionEnter(contact); break;
                case (ICollisionListener listener, false, Stage.Stay): listener.OnCollisionStay(contact); break;
                case (ICollisionListener listener, false, Stage.Exit): listener.OnCollisionExit(contact); break;
            }
        }
    }
}
