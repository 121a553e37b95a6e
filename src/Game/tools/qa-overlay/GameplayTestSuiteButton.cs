/*
 * Shows a caption and runs the action given to Init on each click; a click before Init does
 * nothing.
 */
namespace Korimbel.TestingGameplay;

/// <summary>One registered button in the overlay.</summary>
public sealed class GameplayTestSuiteButton : Component
{
    private Action? callback;

    public required Label caption { get; init; }

    public void Init(string title, Action onClick) => (caption.Text, callback) = (title, onClick);

    public void OnClick() => callback?.Invoke();
}
