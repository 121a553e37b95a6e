namespace GoingLive.Content;

/// <summary>Two bones that reach from a joint to a target, bending towards a given direction.</summary>
/// <param name="Front">1 when the middle joint bends to the limb's front, like a knee; -1 when it bends back, like an elbow.</param>
public readonly record struct Limb(Node Upper, Node Lower, float UpperLength, float LowerLength, float Girth, int Front)
{
    // A toy's limb gives a little rather than let go of what it holds.
    private const float MostStretch = 1.18f;

    /// <summary>Answers where the limb ends: the target, if that is within reach.</summary>
    public Vector3 Reach(Vector3 root, Vector3 target, Vector3 bendTowards)
    {
        var length = UpperLength + LowerLength;
        var along = Vector3.Normalize(target - root);
        var distance = Math.Clamp(Vector3.Distance(root, target), 0.2f * length, MostStretch * length);
        var stretch = MathF.Max(1f, distance / length);
        var (upper, lower) = (UpperLength * stretch, LowerLength * stretch);

        var hinge = Vector3.Normalize(Vector3.Cross(along, bendTowards));
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var joint = root + along * toJoint + Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(0f, upper * upper - toJoint * toJoint));
        var end = root + along * distance;

        Lay(Upper, root, joint, hinge * Front, stretch);
        Lay(Lower, joint, end, hinge * Front, stretch);
        return end;
    }

    /// <summary>The turn of a bone that hangs in a direction, with its x axis as near as can be to another.</summary>
    public static Quaternion Hanging(Vector3 direction, Vector3 across)
    {
        var y = -Vector3.Normalize(direction);
        var z = Vector3.Normalize(Vector3.Cross(across, y));
        var x = Vector3.Cross(y, z);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW));
    }

    private void Lay(Node bone, Vector3 from, Vector3 to, Vector3 across, float stretch)
    {
        bone.LocalPosition = from;
        bone.LocalRotation = Hanging(to - from, across);
        bone.LocalScale = new Vector3(Girth, stretch, Girth);
    }
}
