namespace Korimbel.TestingGameplay;

/// <summary>A tab of the QA overlay, with its buttons in the order of their registration.</summary>
public sealed record TabButtonInfo(string name, List<ButtonInfo> testButtonsByTab);
