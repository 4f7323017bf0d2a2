namespace Vexlor.Engine.Physics;

/// <summary>Remembers who is inside which trigger, and tells both when that changes.</summary>
sealed class TriggerContacts
{
    List<(Collider Trigger, Collider Visitor)> current = [];
    List<(Collider Trigger, Collider Visitor)> previous = [];

    public void Add(Collider trigger, Collider visitor)
    {
        if (!current.Contains((trigger, visitor)) && !current.Contains((visitor, trigger)))
            current.Add((trigger, visitor));
    }

    /// <summary>Exits go first: stepping from one area into the next must hide a button before it shows one.</summary>
    public void Announce()
    {
        foreach (var (trigger, visitor) in previous)
        {
            if (current.Contains((trigger, visitor)))
                continue;
            trigger.RaiseExited(visitor);
            visitor.RaiseExited(trigger);
        }

        for (int index = 0; index < current.Count; index++)
        {
            var (trigger, visitor) = current[index];
            if (previous.Contains((trigger, visitor)))
            {
                if (!trigger.IsRunning || !visitor.IsRunning)
                    continue;
                trigger.RaiseStayed(visitor);
                visitor.RaiseStayed(trigger);
            }
            else if (trigger.IsRunning && visitor.IsRunning)
            {
                trigger.RaiseEntered(visitor);
                visitor.RaiseEntered(trigger);
            }
            else
            {
                // An earlier handler switched one of them off, so this visit never began.
                current.RemoveAt(index--);
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }
}
