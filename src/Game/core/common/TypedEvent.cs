namespace Korimbel.Helpers;

/// <summary>An event that is an object of its own, so it can be handed around. Listeners run in the order they were added.</summary>
public class TypedEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value) => listeners?.Invoke(value);
}
