namespace Korimbel.TestingGameplay;

/// <summary>Something that a <see cref="PoolManager{T}"/> can keep on its free list.</summary>
public interface IPoolable
{
    IPoolable? NextInactiveObject { get; set; }

    void ResetStateObject();
}
