namespace Data;

/// <summary>What a timer on the synchronised clock is for.</summary>
public enum TimerType
{
    None,
}
