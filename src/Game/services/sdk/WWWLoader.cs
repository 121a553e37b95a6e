namespace Korimbel;

/// <summary>Runs the SDK's web requests on a node that outlives scenes. It logs no address, since an address may carry a key.</summary>
public sealed class WWWLoader : Component
{
    private static WWWLoader? instance;

    /// <summary>Sends a GET, or a form POST when there is data to post, and gives up after <paramref name="breakTime"/> seconds.</summary>
    public static void Load(
        string link, int breakTime, Action<WWWLoaderResult>? callback, IReadOnlyDictionary<string, string>? postData = null)
    {
        if (instance is null)
        {
            instance = new WWWLoader();
            new Node("WWWLoader").With(instance).KeepAcrossScenes();
        }

        instance.StartRoutine(Request(link, breakTime, callback, postData));
    }

    private static IEnumerator<Wait> Request(
        string link, int breakTime, Action<WWWLoaderResult>? callback, IReadOnlyDictionary<string, string>? postData)
    {
        using var request = postData is null ? HttpRequest.Get(link, breakTime) : HttpRequest.Post(link, postData, breakTime);
        while (!request.IsDone)
            yield return Wait.Frame;

        callback?.Invoke(request.Succeeded
            ? new WWWLoaderResult(WWWLoaderResultStatus.Success, request.Text)
            : new WWWLoaderResult(WWWLoaderResultStatus.Fail, ""));
    }
}
