namespace GoingLive.Playtest;

/// <summary>Every item's picture, a row for each slot and sex.</summary>
public sealed class WardrobeSheet : Sheet
{
    public override int Columns => 9;

    public override int CellHeight => 300;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells() =>
        from slot in Enum.GetValues<VisualType>()
        from sex in Enum.GetValues<SexType>()
        from item in Wardrobe.Items(sex, slot)
        select ($"{slot} {sex}: {item.Name}", Mannequin.Picture(sex, slot, item));
}
