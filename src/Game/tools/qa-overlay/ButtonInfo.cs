namespace Korimbel.TestingGameplay;

/// <summary>A button that was registered with the QA overlay.</summary>
public sealed record ButtonInfo(string tabName, string titleText, Action ButtonCallback);
