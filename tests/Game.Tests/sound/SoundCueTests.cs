/*
 * Walks through the game and checks that each step starts the clips named beside it. Hears clears
 * what Ears has collected, performs the step and waits until the expected names have all turned
 * up. The steps build on one another, so their order matters, and the taps between them only move
 * the game on.
 */
namespace GoingLive.Tests;

public class SoundCueTests
{
    [Fact]
    public void Each_step_of_the_game_plays_its_sounds() => Play.Fresh(player =>
    {
        player.WaitFor<MainController>();
        var ears = SoundController.Current.Node.Attach(new Ears());
        player.SwitchOffersOff();
        player.Give(CurrencyType.Soft, 1e12);

        Hears(() => player.Tap("Female"), "ChangeVisualInDressRoom");
        Hears(player.ReachRoom, "ToChair");
        Hears(() => player.BuyUpgrade(UpgradeType.Table), "PopupOpen", "MoneyMonitor2", "PopupClose", "Button", "NewDevice");
        Hears(() => player.BuyClothesUpToPrize(VisualType.Hair), "MoneyMonitor2");
        Hears(() => player.Spin(), "RouletteStart", "RouletteTick", "RouletteWin");
        player.Tap("collect");
        Hears(() => player.Tap("to_wardrobe"), "RateGameProgressMove", "AddCoins");
        Hears(() => player.EnterDressingRoom(), "Fly", "Landing");
        Hears(player.LeaveDressingRoom, "Fly", "ToChair");
        Hears(player.FillLevel, "NewLevelReady");
        player.Tap("New level");
        Hears(() => player.Tap("take"), "MoneyBoom");
        Hears(Ui.ShowSubscriberButton, "ShowBooster");
        Hears(player.StartDuet, "StreamEvent");
        Hears(player.WaitFor<MainController>().ReloadGame, "ChangeLocation");

        void Hears(Action step, params string[] sounds)
        {
            // Stops lingering sounds before clearing, or Ears would note them again and credit
            // them to this step.
            SoundController.Stop();
            ears.Heard.Clear();
            step();
            // Other sounds may play as well and the order is free; only a missing name fails,
            // after five seconds.
            player.WaitUntil(() => ears.Heard.IsSupersetOf(sounds), 5f, string.Join(", ", sounds));
        }
    });

    private sealed class Ears : Component, IUpdatable
    {
        public HashSet<string> Heard { get; } = [];

        /// <summary>
        /// Looks once per update, so a sound that starts and ends between two updates goes
        /// unnoticed.
        /// </summary>
        public void Update() =>
            Heard.UnionWith(Node.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
    }
}
