/*
 * Makes one cell for each tier of the table and furnishes the whole garage at that tier, with
 * decor from tier 2 on.
 */
namespace GoingLive.Playtest;

/// <summary>The garage with all its upgrades at one tier after another, and the streamer at the desk.</summary>
public sealed class FurnishedSheet : Sheet
{
    public override int Columns => 3;

    public override int CellHeight => 720;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        UpgradeModels.Tiers(UpgradeType.Table).Select((_, tier) =>
            ($"Tier {tier}", RoomPictures.Of(Garage.Plan, 3.1f, 1.2f, decorated: tier > 1, () => Furnish(tier))));

    private static Node Furnish(int tier)
    {
        var sex = (SexType)(tier % 2);
        var streamer = Figure.InFirstOutfit(sex).Strike(SeatedClips.TypingCalm(), 0.3f).Node;
        // The table's tier also picks the phone, so there must be at least as many phone tiers as
        // table tiers.
        var phone = UpgradeModels.Tiers(UpgradeType.SmartPhone)[tier].Show().At(Measures.PhoneOnDesk);
        return RoomScene.Furnished(Garage.Plan, tier).Add(Garage.Plan.Workplace.Place(new Node().Add(streamer, phone)));
    }
}
