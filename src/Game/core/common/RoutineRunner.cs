namespace Korimbel.Helpers;

/// <summary>Runs routines for code that is not a component. They go on across scene loads.</summary>
public sealed class RoutineRunner : SingletonBehaviour<RoutineRunner>
{
    public static void Run(IEnumerator<Wait> routine) => Instance?.StartRoutine(routine);
}
