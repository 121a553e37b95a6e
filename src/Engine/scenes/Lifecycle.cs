/*
 * Queues components for their start and nodes for destruction, and files each component under the
 * step interfaces it implements. A component's Refresh enlists it whenever it begins to run;
 * StartNewcomers and DestroyDoomed then work off their queues, and the three step lists call the
 * interface methods.
 */
namespace GoingLive.Engine;

/// <summary>The frame's bookkeeping of components: who is yet to start, who takes which step, what is to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> unstarted = [];
    private static readonly Queue<Node> doomed = [];
    private static readonly Stack<List<Component>> spareLists = [];

    public static StepList FixedUpdates { get; } = new(static component => ((IFixedUpdatable)component).FixedUpdate());

    public static StepList Updates { get; } = new(static component => ((IUpdatable)component).Update());

    public static StepList Animations { get; } = new(static component => ((IAnimated)component).Animate(GameTime.Delta));

    public static void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; Start ignores the
        // second turn.
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        if (component is IFixedUpdatable)
            FixedUpdates.Add(component);
        if (component is IUpdatable)
            Updates.Add(component);
        if (component is IAnimated)
            Animations.Add(component);
    }

    public static void StartNewcomers()
    {
        // Draining until empty also starts components that a start handler brings to life.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void DestroyLater(Node node) => doomed.Enqueue(node);

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>
    /// A rented list must be returned only once, or two renters would share it.
    /// </summary>
    public static List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public static void Clear()
    {
        unstarted.Clear();
        doomed.Clear();
        FixedUpdates.Clear();
        Updates.Clear();
        Animations.Clear();
    }
}
