namespace Korimbel.Helpers;

/// <summary>Remote data in tab-separated text, without quoting or escapes.</summary>
public abstract class SimpleTSVRemoteData : RemoteData
{
    protected sealed override void OnData(string text) =>
        OnData(Array.ConvertAll(text.Split('\n'), line => line.TrimEnd('\r').Replace("  ", " ").Split('\t')));

    protected abstract void OnData(string[][] table);
}
