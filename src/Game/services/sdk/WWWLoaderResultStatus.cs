namespace Korimbel;

/// <summary>How a web request ended.</summary>
public enum WWWLoaderResultStatus
{
    Success,
    Fail,
}
