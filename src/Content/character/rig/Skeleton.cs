/*
 * Keeps a node for each bone and side, and moves them to match a pose. Nearly all hang straight
 * from Root, so Pose works out their places in the figure's own space instead of relying on a
 * chain of parents; arms and legs are solved by Limb from joint to target. Only the tail and
 * fingers follow a parent bone. SwingTail reads where the head has come to, so it belongs after
 * Pose, and it carries the tail's tip and speed from call to call.
 */
namespace GoingLive.Content;

/// <summary>The bones of one figure, and how a <see cref="BodyPose"/> places them.</summary>
public sealed class Skeleton
{
    private const float Vanished = 0.005f;

    /// <summary>
    /// Limb crosses this with the leg's direction, which gives no hinge when the two are parallel.
    /// The upward part keeps a leg stretched straight ahead clear of that.
    /// </summary>
    private static readonly Vector3 KneesForward = new(0f, 0.6f, -1f);

    /// <summary>
    /// Column 0 holds left and single bones, column 1 right ones; for a single bone column 1 stays
    /// null.
    /// </summary>
    private readonly Node[,] bones = new Node[Enum.GetValues<Bone>().Length, 2];
    private readonly float slimness;
    /// <summary>
    /// Kept in world space, so that moving or turning the whole figure also leaves the tail behind.
    /// </summary>
    private Vector3 tailTip;
    private Vector3 tailSpeed;

    /// <param name="slimness">Narrows the trunk and limbs with all that is worn on them, so one garment fits either sex.</param>
    public Skeleton(float slimness)
    {
        this.slimness = slimness;
        // Runs in the enum's order, which must name Head before Tail and Hand before Fingers,
        // because a parent's node has to exist by then.
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (var side in SidesOf(bone))
            {
                var node = bones[(int)bone, Column(side)] = new Node(bone.ToString());
                node.SetParent(bone switch { Bone.Tail => this[Bone.Head], Bone.Fingers => this[Bone.Hand, side], _ => Root });
                node.LocalPosition = bone switch { Bone.Tail => Anatomy.TailRoot, Bone.Fingers => Anatomy.Knuckles, _ => Vector3.Zero };
            }
        }

        // Set once, as Pose changes only the place and turn of these bones. Tail and fingers
        // inherit the scale.
        this[Bone.Head].Scaled(Anatomy.HeadScale);
        foreach (var side in Side.Both)
            this[Bone.Hand, side].Scaled(Anatomy.HandScale);
    }

    public Node Root { get; } = new("Body");

    public Node this[Bone bone, int side = Side.Left] => bones[(int)bone, Column(side)];

    /// <summary>A single bone counts as a left one.</summary>
    public static ReadOnlySpan<int> SidesOf(Bone bone) => bone >= Bone.UpperArm ? Side.Both : Side.Both[..1];

    public void Pose(BodyPose pose)
    {
        // Keeps the volume: a stretch of 0.21 makes the figure 1.21 tall and 1 / 1.1 = 0.91 wide.
        // Stretch must stay above -1.
        var width = 1f / MathF.Sqrt(1f + pose.Stretch);
        Place(Root, pose.Offset, Maths.Rotation(0f, pose.Spin, 0f));
        Root.LocalScale = new Vector3(width, 1f + pose.Stretch, width) * MathF.Max(pose.Size, Vanished);
        Root.Active = pose.Size > Vanished;
        if (!Root.Active)
            return;

        var (hips, chest, waist) = (pose.HipRotation, pose.ChestRotation, pose.Waist);
        var head = chest * Maths.Rotation(pose.HeadTurn);
        var swell = 1f + 0.02f * pose.Breath;
        var neck = waist + Vector3.Transform(Anatomy.Neck * swell, chest);
        Place(this[Bone.Hips], pose.Hips, hips);
        Place(this[Bone.Chest], waist, chest);
        Place(this[Bone.Head], neck + Vector3.Transform(Anatomy.HeadCenter, head), head);
        this[Bone.Hips].LocalScale = new Vector3(slimness, 1f, slimness);
        this[Bone.Chest].LocalScale = this[Bone.Hips].LocalScale * swell;

        foreach (var side in Side.Both)
        {
            // The sign of side mirrors x. A full shrug lifts the shoulder by 0.12 * 0.345, about
            // 0.04.
            var shoulder = Anatomy.Shoulder * new Vector3(side * slimness, swell + 0.12f * pose.Shrug, 1f);
            PoseArm(side, waist + Vector3.Transform(shoulder, chest), pose.Hand(side));
            PoseLeg(side, pose.Hips + Vector3.Transform(Anatomy.HipJoint * side * slimness, hips), pose.Foot(side));
        }
    }

    /// <summary>Lets the tail trail behind the head on a spring.</summary>
    public void SwingTail(float delta)
    {
        const float Length = 0.5f, Stiffness = 90f, Damping = 7f, MostLag = 0.2f;
        if (!Root.Active)
            return;

        // The step is capped so that one long frame cannot fling the spring.
        var (tail, step) = (this[Bone.Tail], MathF.Min(delta, 0.04f));
        var rest = tail.Position - new Vector3(0f, Length, 0f);
        tailSpeed += ((rest - tailTip) * Stiffness - tailSpeed * Damping) * step;
        var lag = tailTip + tailSpeed * step - rest;
        // Beyond 0.2 the tip is pulled in and loses its speed. This also brings it from the
        // world's origin to the head on the first call.
        if (lag.Length() > MostLag)
            (lag, tailSpeed) = (Vector3.Normalize(lag) * MostLag, Vector3.Zero);
        tailTip = rest + lag;

        // It hangs by the right ear, clear of a headrest, and may swing any way but into the head.
        var hanging = Vector3.Transform(tailTip - tail.Position, Quaternion.Inverse(this[Bone.Head].Rotation));
        tail.LocalRotation = Limb.Hanging(hanging with { X = MathF.Min(hanging.X, 0f) }, Vector3.UnitX);
    }

    private static int Column(int side) => side == Side.Left ? 0 : 1;

    private static void Place(Node bone, Vector3 position, Quaternion rotation) =>
        (bone.LocalPosition, bone.LocalRotation) = (position, rotation);

    private void PoseArm(int side, Vector3 shoulder, HandPose hand)
    {
        var arm = new Limb(this[Bone.UpperArm, side], this[Bone.Forearm, side], Anatomy.UpperArmLength,
            Anatomy.ForearmLength, slimness, -1);
        // The hand goes where the arm ends, not to the target, so it stays on the wrist when the
        // target lies beyond 1.18 * 0.44 = 0.52.
        Place(this[Bone.Hand, side], arm.Reach(shoulder, hand.Wrist, hand.Elbow), Limb.Hanging(hand.Fingers, -side * hand.Palm));
        this[Bone.Fingers, side].LocalRotation = Maths.Rotation(0f, 0f, -side * 115f * hand.Curl);
    }

    private void PoseLeg(int side, Vector3 hip, FootPose foot)
    {
        var leg = new Limb(this[Bone.Thigh, side], this[Bone.Shin, side], Anatomy.ThighLength, Anatomy.ShinLength, slimness, 1);
        // The foot's turn comes from the pose alone, so a planted foot stays flat however the shin
        // leans.
        Place(this[Bone.Foot, side], leg.Reach(hip, foot.Ankle, KneesForward), Maths.Rotation(foot.Pitch, foot.Yaw, 0f));
    }
}
