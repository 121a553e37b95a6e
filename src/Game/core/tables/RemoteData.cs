using System.Globalization;
using EngineLog = GoingLive.Engine.Log;

namespace Korimbel.Helpers;

/// <summary>A data asset that ships with its rows, and may have them replaced by a download for the length of one run.</summary>
public abstract class RemoteData
{
    public required string Name { get; init; }

    public string dataUrl { get; init; } = "";

    /// <summary>In seconds.</summary>
    public int timeout { get; init; } = 5;

    public FetchBehaviour fetchBehaviour { get; init; }

    public virtual string DataURL => dataUrl;

    /// <summary>Raised once. The argument is false when a download failed and the stored rows stay in use.</summary>
    public BoolEvent OnDataReady { get; } = new();

    public bool IsReady { get; private set; }

    // A cell that does not parse reads -1, which is why no table holds a negative number.
    public static int TryGetInt(string cell) =>
        int.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : -1;

    public static double TryGetDouble(string cell) => TryGetReal<double>(cell);

    public static float TryGetFloat(string cell) => TryGetReal<float>(cell);

    public static bool TryGetBool(string cell) => TryGetInt(cell) != 0;

    public static string TryGetString(string cell) => cell;

    /// <summary>Gives the asset the rows it ships with, read by the same rules as a download.</summary>
    public void Store(string text) => OnData(text);

    public virtual void Init()
    {
        if (IsReady)
            return;

        if (fetchBehaviour == FetchBehaviour.Auto)
        {
            Log("Auto-fetching");
            FetchData();
        }
        else
        {
            Log("No auto-fetching");
            MarkReady(true);
        }
    }

    public void FetchData() => RoutineRunner.Run(Fetch());

    public void MarkReady(bool succeeded)
    {
        if (IsReady)
            return;

        IsReady = true;
        OnDataReady.Raise(succeeded);
    }

    protected abstract void OnData(string text);

    protected void Log(string message) => EngineLog.Info($"{Name}: {message}");

    protected void LogWarning(string message) => EngineLog.Warning($"{Name}: {message}");

    private static T TryGetReal<T>(string cell) where T : IFloatingPoint<T> =>
        T.TryParse(cell.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : T.NegativeOne;

    private IEnumerator<Wait> Fetch()
    {
        if (string.IsNullOrWhiteSpace(DataURL))
        {
            LogWarning("Data URL is empty");
            MarkReady(false);
            yield break;
        }

        Log("Requesting data...");
        using var request = HttpRequest.Get(DataURL, timeout);
        do
            yield return Wait.Frame;
        while (!request.IsDone);

        if (!request.Succeeded)
        {
            LogWarning($"Request data error: {request.Error}");
            MarkReady(false);
            yield break;
        }

        Log("Response accepted");
        Log($"text = {request.Text}");
        OnData(request.Text);
        Log("Data is ready");
        MarkReady(true);
    }
}
