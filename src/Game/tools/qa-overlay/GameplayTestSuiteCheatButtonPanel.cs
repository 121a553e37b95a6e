/*
 * Builds the overlay's tabs from the registered buttons and shows one page at a time. Init creates
 * a tab button and a container for each TabButtonInfo and keeps them as a pair; a tab press then
 * reaches SwitchTab with its index, which decides what is visible.
 */
namespace Korimbel.TestingGameplay;

/// <summary>The strip of tabs, and for each tab a container of its buttons.</summary>
public sealed class GameplayTestSuiteCheatButtonPanel : Component
{
    private const float pressedButtonAlfa = 1f;
    private const float noPressedButtonAlfa = 0.7f;

    private readonly List<(GameplayTestSuiteTabButton Button, GameplayTestSuiteButtonsContainer Container)> tabs = [];

    public required Func<GameplayTestSuiteTabButton> tabButtonTemplate { get; init; }

    public required Func<GameplayTestSuiteButton> buttonTemplate { get; init; }

    public required Func<GameplayTestSuiteButtonsContainer> containerTemplate { get; init; }

    public required Node tabButtonParent { get; init; }

    public required Node containerParent { get; init; }

    /// <summary>
    /// Meant to run once: a second call would append tabs numbered from 0 again, and two pages
    /// would then answer to one index.
    /// </summary>
    public void Init(IReadOnlyList<TabButtonInfo> tabInfos)
    {
        foreach (var (index, info) in tabInfos.Index())
        {
            var (tab, container) = (tabButtonTemplate(), containerTemplate());
            tab.Init(info.name, index);
            tab.OnSwitchTabButton += SwitchTab;
            foreach (var buttonInfo in info.testButtonsByTab)
            {
                var button = buttonTemplate();
                button.Init(buttonInfo.titleText, buttonInfo.ButtonCallback);
                container.buttonsParent.Add(button.Node);
            }

            tabButtonParent.Add(tab.Node);
            // Pages start inactive, and SwitchTab opens the first after the loop. With no tabs,
            // that call does nothing.
            containerParent.Add(container.Node.Inactive());
            tabs.Add((tab, container));
        }
        SwitchTab(0);
    }

    private void SwitchTab(int chosen)
    {
        foreach (var (button, container) in tabs)
        {
            // One pass opens the chosen page and closes the others, so no record of the previous
            // tab is needed.
            container.Node.Active = button.index == chosen;
            button.image.Alpha = button.index == chosen ? pressedButtonAlfa : noPressedButtonAlfa;
        }
    }
}
