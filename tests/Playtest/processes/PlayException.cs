namespace GoingLive.Playtest;

/// <summary>The player could not do a step, or saw something wrong.</summary>
public sealed class PlayException(string message) : Exception(message);
