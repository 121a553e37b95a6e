namespace GoingLive.Playtest;

/// <summary>Checks that scenes which have been left can be collected.</summary>
public static class SceneRemains
{
    /// <exception cref="PlayException">One of these scene roots is still held; the message says by what.</exception>
    public static void ExpectNone(List<WeakReference> oldRoots)
    {
        if (oldRoots.Count == 0)
            return;

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (oldRoots.Exists(root => root.IsAlive))
            throw new PlayException($"An old scene is still reachable:\n  {string.Join("\n  ", StaticState.PathsToDestroyed().Take(12))}");
        oldRoots.Clear();
    }
}
