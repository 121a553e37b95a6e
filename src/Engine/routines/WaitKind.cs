namespace GoingLive.Engine;

/// <summary>What a routine waits for.</summary>
internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
}
