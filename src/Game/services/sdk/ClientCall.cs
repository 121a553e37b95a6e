namespace Korimbel;

/// <summary>Keeps the failures of outside clients away from the game.</summary>
internal static class ClientCall
{
    /// <summary>A failure is logged by the fixed text alone: a client's own message may quote the key it was given.</summary>
    public static bool Try(Action call, string failure) => Ask(() =>
    {
        call();
        return true;
    }, false, failure);

    public static T Ask<T>(Func<T> query, T fallback, string failure)
    {
        try
        {
            return query();
        }
        catch (Exception)
        {
            Log.Warning(failure);
            return fallback;
        }
    }
}
