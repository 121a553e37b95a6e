/*
 * Loads on a worker task and polls it each frame, so that the event is raised from the routine and
 * not from the worker.
 */
namespace SoundAndMusicTools;

/// <summary>Loads the sound database on a worker, reports it and removes itself.</summary>
public sealed class SoundsListLoader : Component
{
    private const float LingerSeconds = 0.2f;

    public event Action<SoundsList?>? OnFinishLoadingEvent;

    public void StartLoading() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;

        var loading = Task.Run(() => Resources.Load<SoundsList>(SoundsList.AssetPath));
        while (!loading.IsCompleted)
            yield return Wait.Frame;

        // The task is complete, so Result does not block; a failed load throws here.
        OnFinishLoadingEvent?.Invoke(loading.Result);
        After(LingerSeconds, Node.Destroy);
    }
}
