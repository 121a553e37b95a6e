/*
 * Checks lookups in the content tables that map game values to pictures, names and colours. The
 * first test follows one upgrade from unbought to its highest tier, with the purchase recorded in
 * Progress deciding which picture is due. The second asks empty tables for entries and expects a
 * harmless default from each.
 */
namespace GoingLive.Tests;

public class ContentTableTests
{
    [Fact]
    public void An_upgrade_shows_its_first_picture_until_it_is_bought_and_then_that_of_the_tier_it_has_reached() => Play.Fresh(_ =>
    {
        var (empty, basic, best) = (Picture.Svg("icons/lock"), Picture.Svg("icons/coin"), Picture.Svg("icons/crown"));
        var setup = new UpgradeResourceSetup { data = [new(UpgradeType.Bed, basic, [new(0, empty), new(1, basic), new(5, best)])] };
        PlayerData.Init();
        // Until the purchase the level passed in does not matter: even 5 gives the lock.
        Assert.Same(empty, setup.GetIconForLevel(UpgradeType.Bed, 5));

        Progress.Upgrades.AddUpgrade(UpgradeType.Bed);
        // The highest tier not above the level wins, so 4 still shows the coin of tier 1 and 99
        // the crown of tier 5. Level 0 of a bought upgrade has no picture.
        int[] levels = [0, 1, 4, 5, 99];
        Assert.Equal([null, basic, basic, best, best], levels.Select(level => setup.GetIconForLevel(UpgradeType.Bed, level)));
        Assert.Null(setup.GetIconForLevel(UpgradeType.Table, 1));
    });

    [Fact]
    public void A_miss_is_a_neutral_value_and_never_an_error()
    {
        var wardrobe = new VisualSetup { VisualData = [] };
        Assert.Equal((-1, ""), (wardrobe.GetVisualItemCount(VisualType.Neck), wardrobe.GetItemNameKey(VisualType.Neck, 1)));
        Assert.Equal(Color.Red, new SkinSetup { skinData = [] }.GetSkinPreviewColor(SkinType.tone_1));
        Assert.Equal(Color.Clear, new ColorSetup { ColorData = [] }.GetColor(3));
        Assert.Null(new LocationSetup { locationData = [] }.GetIcon(-1));
        Assert.Null(new EmojiImages { PositiveList = [], NegativeList = [] }.GetPositive());
    }
}
