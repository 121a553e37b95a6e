/*
 * Keeps components in the order they were added and runs one step on them, dropping those that no
 * longer run during the same pass.
 */
namespace GoingLive.Engine;

/// <summary>The components that take one kind of step, in the order in which they began to run.</summary>
internal sealed class StepList(Action<Component> step)
{
    private readonly List<Component> order = [];
    private readonly HashSet<Component> listed = [];

    public void Add(Component component)
    {
        if (listed.Add(component))
            order.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Count is read anew each turn, so a component added by a step is still reached in this
        // pass.
        for (var i = 0; i < order.Count; i++)
        {
            var component = order[i];
            if (!component.IsRunning)
            {
                listed.Remove(component);
                continue;
            }

            order[kept++] = component;
            if (component.IsStarted)
                component.Guard(step);
        }
        // With A, B, C and B stopped, C moves to index 1, kept ends at 2 and one leftover slot is
        // cut.
        order.RemoveRange(kept, order.Count - kept);
    }

    public void Clear()
    {
        order.Clear();
        listed.Clear();
    }
}
