/*
 * Plays through what the room shows as things are bought, effects run and settings change. Most
 * checks come down to Shown, which reads the one active child of a setup: index 0 before a
 * purchase, then the tier number. Tests with a restart part run a second session on what the first
 * one saved, to tell what is shown at once from what appears only after loading. Events are static
 * or belong to scene objects, so tests reach the room before they subscribe.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

public class RoomTests
{
    [Fact]
    public void A_purchase_is_flown_to_then_shown_in_a_poof_then_announced_and_is_there_after_a_restart() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.Give(CurrencyType.Soft, 1e9);
        var bed = SetupOf(UpgradeType.Bed);
        List<(string What, double When)> story = [];
        // The handlers must be in place before the purchase, since the story is compared from its
        // very first event.
        StaticUpgradeSetup.OnPhoneFocusChangedEvent += isOn => Note($"focus {isOn}");
        CameraController.OnCameraAlignedEvent += () => Note("aligned");
        FXController.instance.BeforeFXPlayEvent += type => Note(type.ToString());
        StaticUpgradeSetup.OnUpgradeInstalledEvent += () => Note("installed");

        player.BuyUpgrade(UpgradeType.Bed);
        Assert.True(Ui.isUpgradeInstallingProcess);
        player.Wait(3f);

        // The number after each event is the tier visible at that moment. The bed is already
        // swapped when the poof starts, so the effect covers the change, and the announcement
        // comes after it.
        Assert.Equal(["focus True 0", "aligned 0", "AppearPoof 1", "installed 1", "focus False 1"], story.Select(step => step.What));
        // Times count from the first event, with less than 0.09 s of tolerance: one second of
        // flight, 0.2 s until the poof, and one more second before the focus is released.
        Assert.Equal([0, 1, 1.2, 1.2, 2.2], story.Select(step => step.When - story[0].When), (a, b) => Math.Abs(a - b) < 0.09);
        Assert.True(Vector3.Distance(bed.Node.Children[1].Position, Scenes.Find<GameCamera>()!.rotatePoint.Position) < 0.01f);
        var poof = FXController.instance.GetFX(FXType.AppearPoof)!.particle.Node;
        Assert.True(Vector3.Distance(Garage.Plan.Bed.Position, poof.Position) < 0.5f);
        Assert.False(Ui.isUpgradeInstallingProcess);
        // Another piece must stay as it was, so the purchase touched only the bed.
        Assert.Equal(0, Shown(SetupOf(UpgradeType.BigChair)));

        void Note(string what) => story.Add(($"{what} {Shown(bed)}", GameTime.Now));
    }, restart =>
    {
        restart.ReachRoom();
        Assert.Equal(1, Shown(SetupOf(UpgradeType.Bed)));
    });

    [Fact]
    public void Every_fifth_level_shows_the_next_tier() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var table = SetupOf(UpgradeType.Table);
        var upgrades = Progress.Upgrades;
        upgrades.AddUpgrade(UpgradeType.Table);
        // The tier is level / 5 + 1 in whole numbers: 4 gives 1, 5 gives 2, 9 still gives 2 and 10
        // gives 3.
        foreach (var (level, tier) in new[] { (1, 1), (4, 1), (5, 2), (9, 2), (10, 3) })
        {
            // Sets the level directly, with no purchase to announce it, so the model changes only
            // through the Refresh that follows.
            upgrades.UpgradeList.Single(upgrade => upgrade.type == UpgradeType.Table).level = level;
            table.Refresh(hasEffect: false);
            Assert.Equal(tier, Shown(table));
        }
    });

    [Fact]
    public void Decor_shows_once_it_is_accepted_and_is_listed_from_the_next_start() => Play.Fresh(player =>
    {
        player.ReachRoom();
        player.Give(CurrencyType.Soft, 1e9);
        var decor = Scenes.Find<DecorUpgradeSetup>()!;
        Assert.Equal(0, Shown(decor));
        // The list is empty before the purchase. The restart below finds all the decor of the plan
        // in it, in the plan's order.
        Assert.Empty(ImprovementSceneSetup.instance.ImprovementsList);

        player.BuyUpgrade(UpgradeType.Decor);
        Assert.Equal(1, Shown(decor));
    }, restart =>
    {
        restart.ReachRoom();
        var listed = ImprovementSceneSetup.instance.ImprovementsList;
        Assert.Equal(Garage.Plan.Decor.Select(piece => piece.Type), listed.Select(found => found.type));
    });

    [Fact]
    public void The_money_burst_throws_what_was_paid_and_an_unknown_effect_is_only_logged() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var (effects, blast) = (FXController.instance, Scenes.Find<FXMoneyBlast>()!);
        foreach (var (kind, texture) in new[]
        {
            (MoneyBlastType.Hard, blast.hardTexture),
            (MoneyBlastType.SoftAndHard, blast.softAndHardTexture),
            (MoneyBlastType.Soft, blast.softTexture),
        })
        {
            effects.PlayMoneyEffect(kind);
            // Leaves the burst time to throw some particles. Their textures are reduced to
            // distinct ones, so a leftover of the previous kind would show as a second entry.
            player.Wait(0.2f);
            Assert.Equal([texture],
                DrawList.Of(effects.GetFX(FXType.MoneyBlast)!.particle.Node).Sprites.Select(sprite => sprite.Texture).Distinct());
        }

        player.Tolerate("effect not found");
        effects.Play(FXType.None);
        Assert.Contains("FXController: effect not found", player.Logged);
    });

    [Fact]
    public void The_cat_comes_when_ads_are_off_and_sits_up_within_a_minute() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var controller = Scenes.Find<CatController>()!;
        Assert.False(controller.cat.Active);

        Settings.SetAdsEnable(false, isRestored: false);
        Assert.True(controller.cat.Active);
        // The cat must sit up between 20 and 60 seconds after the scene loads, and be asleep again
        // 5 seconds after that.
        player.WaitUntil(() => controller.catAnimator.GetStateName(0) == "Sitting", seconds: 60f);
        Assert.True(GameTime.SinceSceneLoad >= 20f);
        player.Wait(5f);
        Assert.Equal("Asleep", controller.catAnimator.GetStateName(0));

        Settings.SetAdsEnable(true, isRestored: false);
        Assert.False(controller.cat.Active);
    });

    /// <summary>
    /// Single makes a missing or doubled setup fail here instead of testing an arbitrary one.
    /// </summary>
    private static StaticUpgradeSetup SetupOf(UpgradeType type) => Scenes.FindAll<StaticUpgradeSetup>().Single(setup => setup.Type == type);

    /// <summary>
    /// Exactly one child may be active. None, or two tiers shown at once, throws.
    /// </summary>
    private static int Shown(UpgradeSetupBase setup) => setup.Node.Children.Single(child => child.Active).SiblingIndex;
}
