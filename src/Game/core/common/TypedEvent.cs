namespace Korimbel.Helpers;

/// <summary>An event that is an object of its own, so it can be handed around. Listeners run in the order they were added.</summary>
public class TypedEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value) => listeners?.Invoke(value);
}

/// <summary>A <see cref="TypedEvent{T}"/> with two arguments.</summary>
public class TypedEvent<T1, T2>
{
    private Action<T1, T2>? listeners;

    public void Add(Action<T1, T2> listener) => listeners += listener;

    public void Remove(Action<T1, T2> listener) => listeners -= listener;

    public void Raise(T1 first, T2 second) => listeners?.Invoke(first, second);
}

/// <summary>A <see cref="TypedEvent{T}"/> with three arguments.</summary>
public class TypedEvent<T1, T2, T3>
{
    private Action<T1, T2, T3>? listeners;

    public void Add(Action<T1, T2, T3> listener) => listeners += listener;

    public void Remove(Action<T1, T2, T3> listener) => listeners -= listener;

    public void Raise(T1 first, T2 second, T3 third) => listeners?.Invoke(first, second, third);
}

/// <summary>A <see cref="TypedEvent{T}"/> with four arguments.</summary>
public class TypedEvent<T1, T2, T3, T4>
{
    private Action<T1, T2, T3, T4>? listeners;

    public void Add(Action<T1, T2, T3, T4> listener) => listeners += listener;

    public void Remove(Action<T1, T2, T3, T4> listener) => listeners -= listener;

    public void Raise(T1 first, T2 second, T3 third, T4 fourth) => listeners?.Invoke(first, second, third, fourth);
}
