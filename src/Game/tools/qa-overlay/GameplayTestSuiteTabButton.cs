/*
 * Reports its own index through an event when switched, so Init must set that index before a
 * listener can tell the tabs apart.
 */
namespace Korimbel.TestingGameplay;

/// <summary>One tab in the overlay's strip.</summary>
public sealed class GameplayTestSuiteTabButton : Component
{
    public event Action<int>? OnSwitchTabButton;

    public required Label caption { get; init; }

    public required Image image { get; init; }

    public int index { get; private set; }

    public void Init(string name, int tabIndex) => (caption.Text, index) = (name, tabIndex);

    public void SwitchTabButton() => OnSwitchTabButton?.Invoke(index);
}
