/*
 * Stages a figure for the picture of each wardrobe item. Picture picks the view for a slot and
 * hands over Dress as a function, so it builds no figure itself. Dress asks Display for a support
 * garment and the bones to show, puts both garments on a new figure and switches the other bones
 * off. The supports are garments too, made once and shared between pictures.
 */
namespace GoingLive.Content;

/// <summary>Takes the picture of an item: on a head, a hand, a bust or a hanger, or by itself.</summary>
public static class Mannequin
{
    private static readonly Color Chestnut = Color.Hex(0xA85E32);
    private static readonly Color Velvet = Color.Hex(0xB3A8E6);

    private static readonly Garment Bust = new Garment("bust").Over(Bone.Chest, m =>
    {
        // The profile is narrowed in z by the trunk's own ratio, so the widest ring, of radius
        // 0.228, is only about 0.18 deep, like the chest that neckwear is cut for.
        m.Lathe([new(0f, 0.12f), new(0.175f, 0.12f), new(0.228f, 0.3f), new(0.19f, 0.41f), new(0.075f, 0.465f), new(0.075f, 0.56f),
            new(0f, 0.56f)], Velvet, round: 0.05f)
            .Scale(1f, 1f, Tailor.TrunkDepth).Detail(1.5f).Matte();
        m.Lathe([new(0f, 0.05f), new(0.12f, 0.05f), new(0.11f, 0.07f), new(0.035f, 0.085f), new(0.035f, 0.13f)], Fabric.Gold).Glossy();
    });

    /// <summary>
    /// Bare's empty pieces take the place of the arms' skin and the hook takes the chest's, so a
    /// top hangs with no body in it.
    /// </summary>
    private static readonly Garment Hanger = Bare(Bone.UpperArm, Bone.Forearm).Over(Bone.Chest, m =>
        m.Tube([new(0f, 0.46f, 0f), new(0f, 0.52f, 0f), new(0.04f, 0.57f, 0f), new(0f, 0.615f, 0f), new(-0.04f, 0.58f, 0f)], 0.011f,
            Fabric.Gold).Glossy());

    private static readonly Garment Wrist = new Garment("wrist")
        .On(Bone.Hand, m => m.Capsule(Vector3.Zero, new(0f, 0.045f, 0f), 0.042f, Color.White).Detail(2f).Glossy(0.1f), Dye.Skin);

    private static readonly Garment NoLegs = Bare(Bone.Thigh, Bone.Shin);

    public static ModelPicture Picture(SexType sex, VisualType slot, Garment item)
    {
        var (yaw, pitch) = slot switch
        {
            VisualType.Hair => (-22f, 8f),
            VisualType.Face => (-8f, -2f),
            VisualType.Shoes => (-36f, 24f),
            _ => (-14f, 8f),
        };
        return new ModelPicture(() => Dress(sex, slot, item)) { Yaw = yaw, Pitch = pitch };
    }

    private static Node Dress(SexType sex, VisualType slot, Garment item)
    {
        var complexion = new Complexion();
        complexion.Hair.Color = Chestnut;
        // An item without make-up keeps the texture that the complexion came with.
        complexion.MakeUp.MainTexture = item.MakeUp ?? complexion.MakeUp.MainTexture;
        if (slot is VisualType.Body or VisualType.Shoes)
            complexion.Skin.MainTexture = new Texture(Velvet.Lighter(0.5f));

        // Hair serves as its own support. Pants show the shins only if they cover the thighs, as
        // Starters.Jeans does; shorter ones stop the picture at the thigh.
        var (support, shown) = Display(sex, slot, item);
        var figure = new Figure(sex, complexion).PutOn(item, support);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (var side in Skeleton.SidesOf(bone))
                figure.Skeleton[bone, side].Active = shown.Contains(bone);
        }

        // Must follow the loop above, which would switch the right hand on again.
        if (slot == VisualType.Hands)
            RaiseOneHand(figure.Skeleton);
        return figure.Node;
    }

    /// <summary>What the item is shown on, and the bones that are in the picture.</summary>
    private static (Garment Support, Bone[] Shown) Display(SexType sex, VisualType slot, Garment item) => slot switch
    {
        VisualType.Body => (Hanger, [Bone.Chest, Bone.UpperArm, Bone.Forearm]),
        VisualType.Neck => (Bust, [Bone.Chest]),
        VisualType.Hands => (Wrist, [Bone.Hand, Bone.Fingers]),
        VisualType.Pants when item.Covered.Contains(Bone.Thigh) => (NoLegs, [Bone.Hips, Bone.Thigh, Bone.Shin]),
        VisualType.Pants => (NoLegs, [Bone.Hips, Bone.Thigh]),
        VisualType.Shoes => (NoLegs, [Bone.Shin, Bone.Foot]),
        VisualType.Hair => (item, [Bone.Head, Bone.Tail]),
        _ => (sex == SexType.Male ? Haircuts.Tousled : Hairdos.Bob, [Bone.Head]),
    };

    private static void RaiseOneHand(Skeleton skeleton)
    {
        skeleton[Bone.Hand, Side.Right].Active = false;
        skeleton[Bone.Hand].LocalRotation = Maths.Rotation(0f, 0f, 168f) * Maths.Rotation(0f, 98f, 0f);
        skeleton[Bone.Fingers].LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Over is used here for its record of covered bones; the pieces it adds are empty.
    /// </summary>
    private static Garment Bare(params Bone[] bones) =>
        bones.Aggregate(new Garment("nobody"), (garment, bone) => garment.Over(bone, _ => { }));
}
