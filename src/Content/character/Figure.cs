namespace GoingLive.Content;

/// <summary>
/// A person to look at: a skeleton with skin, a face and whatever has been put on. It does nothing until it is posed or animated.
/// </summary>
public sealed class Figure
{
    private static readonly Garment BareSkin = new Garment("skin")
        .On(Bone.Head, Head.Bare, Dye.Skin)
        .On(Bone.Chest, m => m.Puck(0.085f, 0.16f, Color.Hex(0xF0DCD8)).At(0f, 0.49f, 0f).Matte(), Dye.Skin)
        .On(Bone.UpperArm, m => Tailor.Limb(m, Bone.UpperArm, Color.White, lift: 0f), Dye.Skin)
        .On(Bone.Forearm, m => Tailor.Limb(m, Bone.Forearm, Color.White, lift: 0f), Dye.Skin)
        .On(Bone.Hand, m => Tailor.Palm(m, Color.White), Dye.Skin)
        .On(Bone.Fingers, m => Tailor.Fingers(m, Color.White), Dye.Skin)
        .On(Bone.Thigh, m => Tailor.Limb(m, Bone.Thigh, Color.White, lift: 0f), Dye.Skin)
        .On(Bone.Shin, m => Tailor.Limb(m, Bone.Shin, Color.White, lift: 0f), Dye.Skin);

    private readonly Complexion complexion;
    private readonly Dictionary<Garment, List<(Bone Bone, Node Node)>> worn = [];
    private readonly List<(Bone Bone, Node Node)> skin;

    public Figure(SexType sex, Complexion complexion)
    {
        (Sex, this.complexion) = (sex, complexion);
        Skeleton = new Skeleton(slimness: sex == SexType.Female ? 0.91f : 1f);
        (Brows, Eyes, Mouth) = (new Brows(sex, complexion.Hair), new Eyes(sex), new Mouth(sex));
        Node = new Node(sex.ToString()).Add(Skeleton.Root);
        skin = Attach(BareSkin);
        Skeleton[Bone.Head].Add(Brows.Node, Eyes.Node, Mouth.Node);
        if (sex == SexType.Female)
        {
            Skeleton[Bone.Head].Add(Head.MakeUp.Show(complexion.MakeUp));
            Node.Attach(new FaceChanger { faceMaterial = complexion.MakeUp, materialTexture = Wardrobe.MakeUp });
        }

        Skeleton.Pose(BodyPose.Standing);
        Show(TypeFaceEmotion.calm);
    }

    public SexType Sex { get; }
    public Node Node { get; }
    public Skeleton Skeleton { get; }
    public Brows Brows { get; }
    public Eyes Eyes { get; }
    public Mouth Mouth { get; }

    /// <summary>The streamer as a career begins, for a still picture.</summary>
    public static Figure InFirstOutfit(SexType sex) => new Figure(sex, new Complexion()).PutOn(Wardrobe.FirstOutfit(sex));

    public Figure PutOn(params ReadOnlySpan<Garment> garments)
    {
        foreach (var garment in garments)
        {
            if (!worn.ContainsKey(garment))
                worn[garment] = Attach(garment);
        }

        UncoverSkin();
        return this;
    }

    public void TakeOff(Garment garment)
    {
        if (worn.Remove(garment, out var pieces))
            pieces.ForEach(piece => piece.Node.DestroyNow());
        UncoverSkin();
    }

    /// <summary>Holds an emotion, for a still picture.</summary>
    public Figure Show(TypeFaceEmotion emotion)
    {
        Brows.Show(emotion);
        Eyes.Show(emotion);
        Mouth.Show(emotion);
        return this;
    }

    /// <summary>Holds a moment of a clip, for a still picture.</summary>
    public Figure Strike(Motion<BodyPose> motion, float time)
    {
        var pose = BodyPose.Standing;
        motion.Sample(time / motion.Seconds, ref pose);
        Skeleton.Pose(pose);
        return this;
    }

    /// <summary>Gives the figure's node an animator, still without layers, that poses the skeleton.</summary>
    public PoseAnimator<BodyPose> AnimateBody(ChairHop? hop = null) =>
        Node.Attach(new PoseAnimator<BodyPose>(BodyPose.Standing, (in BodyPose pose) =>
        {
            var shown = pose;
            hop?.AddTo(ref shown, GameTime.Delta);
            Skeleton.Pose(shown);
            Skeleton.SwingTail(GameTime.Delta);
        }));

    /// <summary>A node for each slot, whose child i puts on item i while it is active.</summary>
    public VisualGroup[] HangWardrobe() => Array.ConvertAll(Enum.GetValues<VisualType>(), slot =>
    {
        var items = Array.ConvertAll(Wardrobe.Items(Sex, slot), garment => new Node().Inactive().With(new WornGarment(this, garment)));
        Node.Add(new Node(slot.ToString()).Add(items).As(out var group));
        return group.Attach(new VisualGroup { type = slot });
    });

    /// <summary>Brings the three parts of the face to life.</summary>
    public FaceGroupController[] AnimateFace() => [Brows.Animate(), Eyes.Animate(), Mouth.Animate()];

    private List<(Bone Bone, Node Node)> Attach(Garment garment)
    {
        List<(Bone Bone, Node Node)> pieces = [];
        foreach (var (bone, model, dye, onlySide) in garment.Pieces)
        {
            var material = dye switch { Dye.Skin => complexion.Skin, Dye.Hair => complexion.Hair, _ => null };
            foreach (var side in Skeleton.SidesOf(bone))
            {
                if (onlySide is not null && onlySide != side)
                    continue;

                Skeleton[bone, side].Add((side == Side.Left ? model : model.Mirrored).Show(material).As(out var piece));
                pieces.Add((bone, piece));
            }
        }

        return pieces;
    }

    /// <summary>Skin that is wholly covered is not drawn, so it costs nothing and cannot show through.</summary>
    private void UncoverSkin()
    {
        var covered = worn.Keys.SelectMany(garment => garment.Covered).ToHashSet();
        skin.ForEach(piece => piece.Node.Active = !covered.Contains(piece.Bone));
    }
}
