/*
 * Maps a sex and a slot to an array of garments, and turns these into the catalogues of icons,
 * pictures and text keys that Setup returns. Catalogue, FirstOutfit and MakeUp all read Items, and
 * a place in its array becomes the item's id, so inserting a garment shifts the ids after it. The
 * catalogues are built once, for both uses of Items by sex, when the class is initialised.
 */
namespace GoingLive.Content;

/// <summary>What there is to wear in each slot; an item's id is its index.</summary>
public static class Wardrobe
{
    private static readonly VisualSetup[] Setups = Array.ConvertAll(Enum.GetValues<SexType>(), Catalogue);

    /// <summary>The female face slot, whose items are textures.</summary>
    public static Texture[] MakeUp => Array.ConvertAll(Items(SexType.Female, VisualType.Face), look => look.MakeUp!);

    public static Garment[] GuestOutfit => [Tops.Varsity, Haircuts.Headset, Beards.Goatee, Glasses.Round, Bottoms.Jeans, Footwear.HighTops];

    /// <summary>
    /// Shoes have no arm of their own: they, and any value not named, fall to the last one.
    /// </summary>
    public static Garment[] Items(SexType sex, VisualType slot) => slot switch
    {
        VisualType.Body => Tops.For(sex),
        VisualType.Hair => sex == SexType.Male ? Haircuts.All : Hairdos.All,
        VisualType.Face => sex == SexType.Male ? Beards.All : FacePaints.All,
        VisualType.Glass => Glasses.For(sex),
        VisualType.Neck => Neckwear.For(sex),
        VisualType.Hands => Handwear.For(sex),
        VisualType.Pants => Bottoms.For(sex),
        _ => Footwear.For(sex),
    };

    /// <summary>
    /// Relies on the SexType values running from 0 without gaps, since Setups holds its entries in
    /// order of value.
    /// </summary>
    public static VisualSetup Setup(SexType sex) => Setups[(int)sex];

    /// <summary>Item 0 of every slot.</summary>
    public static Garment[] FirstOutfit(SexType sex) => Array.ConvertAll(Enum.GetValues<VisualType>(), slot => Items(sex, slot)[0]);

    private static VisualSetup Catalogue(SexType sex) => new()
    {
        VisualData = Array.ConvertAll(Enum.GetValues<VisualType>(), slot =>
        {
            var name = SlotName(sex, slot);
            var icon = slot == VisualType.Shoes ? Icons.Sneaker : Picture.Svg($"slots/{name}");
            var items = Items(sex, slot)
                .Select((item, id) => new VisualItemProperties(id, Mannequin.Picture(sex, slot, item), item.NameKey, item.DescriptionKey));
            return new VisualSetup.Visuals(slot, icon, icon, $"slot_{name}", $"slot_{name}_description", $"slot_{name}_header", [.. items]);
        }),
    };

    /// <summary>
    /// The name goes into the icon path and the text keys, so renaming an enum member can change
    /// both: Neck gives slots/neck and slot_neck_header.
    /// </summary>
    private static string SlotName(SexType sex, VisualType slot) => slot switch
    {
        VisualType.Face => sex == SexType.Male ? "beard" : "make_up",
        VisualType.Glass => "glasses",
        _ => slot.ToString().ToLowerInvariant(),
    };
}
