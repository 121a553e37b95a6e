namespace GoingLive.Content;

/// <summary>Takes the picture of an item on just as much of a figure as shows it off.</summary>
public static class Mannequin
{
    private static readonly Color Chestnut = Color.Hex(0xA85E32);
    private static readonly Color Velvet = Color.Hex(0x8F7BDB);

    private static readonly Garment Bust = new Garment("bust").On(Bone.Chest, m =>
    {
        Tailor.Trunk(m, Velvet).Warp(point => point with { Y = MathF.Max(point.Y, 0.13f) });
        m.Cylinder(0.088f, 0.12f, Velvet).At(0f, 0.52f, 0f).Matte();
    });

    public static ModelPicture Picture(SexType sex, VisualType slot, Garment item)
    {
        var (yaw, pitch) = slot switch
        {
            VisualType.Hair => (-24f, 8f),
            VisualType.Face => (-10f, -4f),
            VisualType.Shoes => (-42f, 22f),
            VisualType.Hands => (-68f, 10f),
            _ => (-14f, 8f),
        };
        return new ModelPicture(() => Dress(sex, slot, item)) { Yaw = yaw, Pitch = pitch };
    }

    private static Node Dress(SexType sex, VisualType slot, Garment item)
    {
        var complexion = new Complexion();
        complexion.Hair.Color = Chestnut;
        complexion.MakeUp.MainTexture = item.MakeUp ?? complexion.MakeUp.MainTexture;
        var figure = new Figure(sex, complexion).PutOn(item);
        if (slot is VisualType.Face or VisualType.Glass)
            figure.PutOn(Wardrobe.Items(sex, VisualType.Hair)[0]);
        if (slot is VisualType.Neck)
            figure.PutOn(Bust);

        ShowOnly(figure.Skeleton, slot);
        if (slot is VisualType.Hands)
            figure.Node.LocalRotation = Maths.Rotation(215f, 0f, 0f);
        return new Node().Add(figure.Node);
    }

    private static void ShowOnly(Skeleton skeleton, VisualType slot)
    {
        Bone[] shown = slot switch
        {
            VisualType.Body => [Bone.Chest, Bone.UpperArm, Bone.Forearm, Bone.Hand, Bone.Fingers],
            VisualType.Neck => [Bone.Chest],
            VisualType.Hands => [Bone.Forearm, Bone.Hand, Bone.Fingers],
            VisualType.Pants => [Bone.Hips, Bone.Thigh, Bone.Shin],
            VisualType.Shoes => [Bone.Foot],
            VisualType.Hair => [Bone.Head, Bone.Tail],
            _ => [Bone.Head],
        };
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (var side in Skeleton.SidesOf(bone))
                skeleton[bone, side].Active = shown.Contains(bone) && (slot != VisualType.Hands || side == Side.Left);
        }
    }
}
