namespace GoingLive.Engine;

/// <summary>Keeps what is below its node running but off the screen.</summary>
public sealed class Offstage : Component;
