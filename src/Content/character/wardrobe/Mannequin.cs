namespace GoingLive.Content;

/// <summary>Takes the picture of an item: on a head, a hand, a bust or a hanger, or by itself.</summary>
public static class Mannequin
{
    private static readonly Color Chestnut = Color.Hex(0xA85E32);
    private static readonly Color Velvet = Color.Hex(0x9C8BE0);

    private static readonly Garment Bust = new Garment("bust").Over(Bone.Chest, m =>
    {
        m.Vase([new(0f, 0.12f), new(0.13f, 0.13f), new(0.21f, 0.24f), new(0.205f, 0.36f), new(0.12f, 0.44f), new(0.072f, 0.48f), new(0.07f, 0.53f), new(0f, 0.54f)], Velvet)
            .Scale(1f, 1f, Tailor.TrunkDepth).Detail(1.5f).Matte();
        m.Ellipsoid(0.275f, 0.105f, 0.13f, Velvet).At(0f, 0.325f, 0f).Detail(1.5f).Matte();
        m.Lathe([new(0f, 0.04f), new(0.12f, 0.04f), new(0.11f, 0.065f), new(0.035f, 0.08f), new(0.035f, 0.13f)], Fabric.Gold).Glossy();
    });

    private static readonly Garment Hanger = Bare(Bone.UpperArm, Bone.Forearm).Over(Bone.Chest, m =>
        m.Tube([new(0f, 0.46f, 0f), new(0f, 0.52f, 0f), new(0.04f, 0.57f, 0f), new(0f, 0.615f, 0f), new(-0.04f, 0.58f, 0f)], 0.011f, Fabric.Gold).Glossy());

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
        complexion.MakeUp.MainTexture = item.MakeUp ?? complexion.MakeUp.MainTexture;
        if (slot is VisualType.Body or VisualType.Shoes)
            complexion.Skin.MainTexture = new Texture(Velvet.Lighter(0.5f));

        var (support, shown) = Display(sex, slot, item);
        var figure = new Figure(sex, complexion).PutOn(item, support);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (var side in Skeleton.SidesOf(bone))
                figure.Skeleton[bone, side].Active = shown.Contains(bone);
        }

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
        _ => (Wardrobe.Items(sex, VisualType.Hair)[0], [Bone.Head, Bone.Tail]),
    };

    private static void RaiseOneHand(Skeleton skeleton)
    {
        skeleton[Bone.Hand, Side.Right].Active = false;
        skeleton[Bone.Hand].LocalRotation = Maths.Rotation(0f, 0f, 168f) * Maths.Rotation(0f, 98f, 0f);
        skeleton[Bone.Fingers].LocalRotation = Quaternion.Identity;
    }

    private static Garment Bare(params Bone[] bones) => bones.Aggregate(new Garment("nobody"), (garment, bone) => garment.Over(bone, _ => { }));
}
