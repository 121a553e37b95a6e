namespace GoingLive.Content;

/// <summary>
/// The game moves the streamer between the chair and the walker, and turns it to the camera, in a single frame.
/// This keeps the body where it was and lets it catch up: a hop over the armrest, a quick turn.
/// </summary>
public sealed class ChairHop(Node model)
{
    private const float Seconds = 0.8f;
    private const float TakeOff = 0.14f;
    private const float Landing = 0.62f;
    private const float Height = 0.7f;
    private const float TurnSpeed = 480f;

    private Node? parent;
    private Vector3 place;
    private Vector3 start;
    private float yaw;
    private float time = Seconds;

    public void AddTo(ref BodyPose pose, float delta)
    {
        var modelYaw = model.Angles.Y;
        if (parent is null)
            yaw = modelYaw;
        else if (parent != model.Parent)
            (start, time) = (place, 0f);
        parent = model.Parent;
        place = model.Position;
        time = MathF.Min(time + delta, Seconds);

        if (time > TakeOff)
            yaw += Math.Clamp(Maths.DeltaAngle(yaw, modelYaw), -TurnSpeed * delta, TurnSpeed * delta);
        pose.Spin += Maths.DeltaAngle(modelYaw, yaw);
        if (time >= Seconds)
            return;

        var flight = Maths.InverseLerp(TakeOff, Landing, time);
        var air = 4f * flight * (1f - flight);
        place = Vector3.Lerp(start, place, Maths.SmoothStep(flight));
        pose.Offset += model.ToLocal(place) + Vector3.UnitY * Height * air;
        pose.Stretch += 0.08f * air - 0.1f * Beat.Arch(time, 0f, TakeOff) - 0.13f * Beat.Arch(time, Landing, Seconds);
        pose.MakeBoth(Gestures.Cheer, air);
        foreach (var side in Side.Both)
            Poses.Mix(ref pose.Foot(side), new FootPose(new Vector3(side * 0.14f, 0.3f, 0.1f), -40f, 0f), air);
    }
}
