namespace GoingLive.Content;

/// <summary>What there is to wear in each slot; an item's id is its index.</summary>
public static class Wardrobe
{
    /// <summary>The female face slot, drawn over <see cref="Head.MakeUpArea"/>.</summary>
    public static readonly Texture[] MakeUp = [new(_ => { }, size: 4)];

    public static Garment[] GuestOutfit => FirstOutfit(SexType.Male);

    public static Garment[] Items(SexType sex, VisualType slot) => slot switch
    {
        VisualType.Body => [sex == SexType.Male ? Starters.Hoodie : Starters.Tee],
        VisualType.Hair => [sex == SexType.Male ? Starters.Tousled : Starters.Ponytail],
        VisualType.Pants => [Starters.Jeans],
        VisualType.Shoes => [Starters.Sneakers],
        _ => [Garment.None],
    };

    public static VisualSetup Setup(SexType sex) => new() { VisualData = [] };

    /// <summary>Item 0 of every slot.</summary>
    public static Garment[] FirstOutfit(SexType sex) => Array.ConvertAll(Enum.GetValues<VisualType>(), slot => Items(sex, slot)[0]);
}
