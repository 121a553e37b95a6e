using System.Reflection;

namespace GoingLive.Tests;

/// <summary>Makes a misbehaving client of any interface.</summary>
public class Stub : DispatchProxy
{
    private Func<MethodInfo, object?[], object?> answer = null!;

    public static T Of<T>(Func<MethodInfo, object?[], object?> answer) where T : class
    {
        var client = Create<T, Stub>();
        ((Stub)(object)client).answer = answer;
        return client;
    }

    /// <summary>Fails at every call, quoting what it was given, as a careless client might.</summary>
    public static T Throwing<T>() where T : class =>
        Of<T>((method, arguments) => throw new InvalidOperationException($"{method.Name} refused {string.Join(", ", arguments)}"));

    /// <summary>The real client, except for one member's answer.</summary>
    public static T Except<T>(T real, string member, object? value) where T : class =>
        Of<T>((method, arguments) => method.Name == member
            ? value
            : method.Invoke(real, BindingFlags.DoNotWrapExceptions, null, arguments, null));

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => answer(targetMethod!, args ?? []);
}
