namespace Korimbel.TestingGameplay;

/// <summary>The page of one tab.</summary>
public sealed class GameplayTestSuiteButtonsContainer : Component
{
    public required Node buttonsParent { get; init; }
}
