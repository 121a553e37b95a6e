/*
 * Dresses each sex in nine outfits and shows each outfit in six views, one row to an outfit. Cells
 * pairs every view with a camera angle and a pose, and Dress picks garments and colours from the
 * outfit's number. Sit adds a chair to a clip's pose, while Stride sets the skeleton by hand. Each
 * picture dresses a new figure.
 */
namespace GoingLive.Playtest;

/// <summary>Full outfits that between them use every item, each standing, walking and seated in the best chair, from all round.</summary>
public sealed class OutfitsSheet : Sheet
{
    private const int Items = 9;

    private static readonly uint[] HairColors = [0x7A4528, 0xF2C14E, 0x35304A, 0xE8612C, 0xFF7FB5, 0x55B8F5, 0xEDE8F5];

    // Each has no factor in common with nine, so a slot goes through all its items, and out of step with the next slot.
    private static readonly int[] Strides = [1, 2, 4, 5, 7, 8, 2, 4];

    public override int Columns => 6;

    public override int CellHeight => 400;

    public override IEnumerable<(string Label, ModelPicture Picture)> Cells()
    {
        (string Name, float Yaw, float Pitch, Func<Figure, Node> Pose)[] views =
        [
            ("wave", -8f, 6f, figure => figure.Strike(StandingClips.Greet(), 1.5f).Node),
            ("walk", -55f, 20f, Stride),
            ("back", 155f, 15f, Stride),
            ("desk", -40f, RoomPlan.CameraPitch, Sit),
            ("side", -90f, 3f, Sit),
            ("jump", 15f, 6f, figure => figure.Strike(LeapClips.Twirl(), 1.1f).Node),
        ];
        return
            from sex in Enum.GetValues<SexType>()
            from outfit in Enumerable.Range(0, Items)
            from view in views
            select ($"{sex} {outfit} {view.Name}",
                new ModelPicture(() => view.Pose(Dress(sex, outfit))) { Yaw = view.Yaw, Pitch = view.Pitch, Proportions = 0.75f });
    }

    private static Figure Dress(SexType sex, int outfit)
    {
        // Slot 2 has stride 4 and starts at item 2, so outfits 0, 1 and 2 wear items 2, 6 and 10 %
        // 9 = 1. The array is later indexed by slot number, which needs the enum's values to run
        // from 0 without gaps.
        var garments = Array.ConvertAll(Enum.GetValues<VisualType>(), slot =>
            Wardrobe.Items(sex, slot)[(outfit * Strides[(int)slot] + (int)slot) % Items]);
        var complexion = new Complexion();
        complexion.Hair.Color = Color.Hex(HairColors[outfit % HairColors.Length]);
        complexion.Skin.MainTexture = Complexion.Skins.GetSkinTexture(Enum.GetValues<SkinType>()[outfit % 4]);
        // A face item without make-up of its own keeps the complexion's texture.
        complexion.MakeUp.MainTexture = garments[(int)VisualType.Face].MakeUp ?? complexion.MakeUp.MainTexture;
        return new Figure(sex, complexion).PutOn(garments);
    }

    private static Node Sit(Figure figure) =>
        figure.Strike(SeatedClips.TypingCalm(), 0.3f).Node.Add(UpgradeModels.Tiers(UpgradeType.CharacterChair)[^1].Show());

    private static Node Stride(Figure figure)
    {
        var pose = BodyPose.Standing;
        pose.Hips.Y -= 0.03f;
        // Hand and foot of a side move by opposite signs, so the arm swings against the leg.
        foreach (var side in Side.Both)
        {
            pose.Foot(side) = FootPose.Planted(side, 0.12f, side * 0.18f, -side * 20f);
            pose.Make(side, Gestures.Hanging.Moved(0f, 0.03f, -0.15f * side));
        }

        figure.Skeleton.Pose(pose);
        return figure.Node;
    }
}
