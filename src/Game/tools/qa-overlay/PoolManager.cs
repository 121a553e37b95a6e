/*
 * Hands out objects from a free list threaded through the objects themselves: Pop takes the head
 * and Push makes an item the new head, so the last one returned is the first reused.
 */
namespace Korimbel.TestingGameplay;

/// <summary>A pool whose idle objects link to one another. It grows when it runs dry.</summary>
public sealed class PoolManager<T> where T : class, IPoolable
{
    private readonly Func<T> objectGenerator;
    private readonly List<T> poolObjects = [];
    private T? firstInactiveObject;

    public PoolManager(int count, Func<T> generator)
    {
        objectGenerator = generator;
        for (var i = 0; i < count; i++)
            poolObjects.Add(generator());
        for (var i = 1; i < count; i++)
            poolObjects[i - 1].NextInactiveObject = poolObjects[i];
        firstInactiveObject = poolObjects.FirstOrDefault();
    }

    public int countObjects => poolObjects.Count;

    public T Pop()
    {
        if (firstInactiveObject is { } head)
        {
            firstInactiveObject = (T?)head.NextInactiveObject;
            return head;
        }

        // A new object joins the free list only when it is pushed back.
        poolObjects.Add(objectGenerator());
        return poolObjects[^1];
    }

    public void Push(T item)
    {
        // The reset comes first, so that it cannot wipe the link set below.
        item.ResetStateObject();
        item.NextInactiveObject = firstInactiveObject;
        firstInactiveObject = item;
    }
}
