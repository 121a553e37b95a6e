namespace GoingLive.Engine;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
}
