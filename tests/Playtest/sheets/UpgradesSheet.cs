namespace GoingLive.Playtest;

/// <summary>Every tier of every upgrade, as the shop shows it.</summary>
public sealed class UpgradesSheet : Sheet
{
    public override int Columns => 7;

    public override int CellHeight => 260;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        from type in UpgradeModels.Kinds
        from tier in UpgradeModels.Tiers(type).Index()
        select ($"{type} {tier.Index}: {tier.Item.TriangleCount}", UpgradeModels.Picture(type, tier.Index));
}
