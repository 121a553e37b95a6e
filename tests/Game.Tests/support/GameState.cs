/*
 * Gives the tests static shorthands for the player's data, the interface and the plugin. Each
 * property looks its value up anew on every read, so a test sees the current object even after a
 * restart.
 */
namespace GoingLive.Tests;

/// <summary>Short names, known in every test, for what the tests look at most.</summary>
internal static class GameState
{
    public static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public static ResourcesDataWrapper Wallet => PlayerData.ResourcesWrapper;

    public static StatisticDataWrapper Statistics => PlayerData.StatisticWrapper;

    public static PlayerSettingsWrapper Settings => PlayerData.PlayerSettingsWrapper;

    public static InfoDataWrapper Info => PlayerData.InfoWrapper;

    public static double Income => PlayerData.Income;

    public static UIController Ui => UIController.instance;

    public static IKorimbel Plugin => KorimbelLocator.getPlugin();
}
