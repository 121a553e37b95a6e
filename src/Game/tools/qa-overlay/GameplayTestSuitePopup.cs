/*
 * Switches the overlay's popup between its two windows, the cheat buttons and the console, by
 * making one node active and the other inactive. Init must come first: it stores both callbacks,
 * fills both panels and leaves the cheats showing. The owner tests isInited so that this happens
 * once.
 */
namespace Korimbel.TestingGameplay;

/// <summary>The overlay's popup, which shows either the cheat buttons or the console.</summary>
public sealed class GameplayTestSuitePopup : Component
{
    private Action? closeCallback;
    private Action? switchFPSCallback;

    public required GameplayTestSuiteCheatButtonPanel cheatButtonPanel { get; init; }

    public required GameplayTestSuiteConsolePanel consolePanel { get; init; }

    public required Node cheatButtonsWindow { get; init; }

    public required Node consoleWindow { get; init; }

    public required Image notificationImage { get; init; }

    public bool isInited { get; private set; }

    public void Init(IReadOnlyList<TabButtonInfo> tabs, Action onClose, Action onSwitchFPS, GameplayTestSuiteConsole console)
    {
        (closeCallback, switchFPSCallback, isInited) = (onClose, onSwitchFPS, true);
        cheatButtonPanel.Init(tabs);
        consolePanel.Init(console);
        ShowCheatButtons();
    }

    public void ShowConsole()
    {
        (consoleWindow.Active, cheatButtonsWindow.Active) = (true, false);
        // Opening the console counts as seeing the errors, so the badge goes out here and not in
        // ShowCheatButtons.
        notificationImage.Node.Active = false;
    }

    public void ShowCheatButtons() => (consoleWindow.Active, cheatButtonsWindow.Active) = (false, true);

    /// <summary>
    /// Does nothing before Init, since the callback is still null then.
    /// </summary>
    public void SwitchFPSCounter() => switchFPSCallback?.Invoke();

    public void Close()
    {
        Node.Active = false;
        closeCallback?.Invoke();
    }
}
