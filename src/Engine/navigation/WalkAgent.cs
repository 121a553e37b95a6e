namespace GoingLive.Engine;

/// <summary>Walks its node round the obstacles of an area, turning the node's -z towards the way it goes.</summary>
public sealed class WalkAgent(WalkArea area) : Component, IAnimated
{
    private const float Acceleration = 7f;
    private const float TurnSpeed = 300f;

    private List<Vector2> path = [];
    private int next;
    private float pace;
    private bool isSettling;

    public float Speed { get; set; } = 1f;

    /// <summary>The yaw that the agent turns to after a walk; without one it stays as it arrived.</summary>
    public float? RestingYaw { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool IsTurning { get; private set; }

    public float RemainingDistance
    {
        get
        {
            var distance = 0f;
            for (var i = next; i < path.Count; i++)
                distance += Vector2.Distance(i == next ? Place : path[i - 1], path[i]);
            return distance;
        }
    }

    private Vector2 Place => new(Node.Position.X, Node.Position.Z);

    /// <summary>The agent's own position stops it where it is.</summary>
    public void SetDestination(Vector3 destination)
    {
        var target = new Vector2(destination.X, destination.Z);
        path = target == Place ? [] : area.FindPath(Place, target);
        next = 0;
        isSettling = path.Count > 0;
        if (path.Count == 0)
            Velocity = Vector3.Zero;
    }

    public void Animate(float delta)
    {
        if (delta <= 0f)
            return;

        IsTurning = false;
        if (next < path.Count)
        {
            Walk(delta);
            return;
        }

        pace = 0f;
        Velocity = Vector3.Zero;
        if (isSettling && RestingYaw is { } yaw)
            isSettling = TurnTowards(yaw, 0.6f * TurnSpeed * delta) > 0.01f;
    }

    private void Walk(float delta)
    {
        var start = Place;
        var way = path[next] - start;
        var offCourse = way == Vector2.Zero ? 0f : TurnTowards(MathF.Atan2(-way.X, -way.Y) * Maths.ToDegrees, TurnSpeed * delta);

        // Slowing for sharp turns keeps the walker from gliding sideways.
        var limit = Speed * Maths.InverseLerp(75f, 25f, offCourse);
        pace = MathF.Min(limit, pace + Acceleration * delta);

        var place = start;
        for (var step = pace * delta; next < path.Count; next++)
        {
            var distance = Vector2.Distance(place, path[next]);
            if (step < distance)
            {
                place = Vector2.Lerp(place, path[next], step / distance);
                break;
            }

            step -= distance;
            place = path[next];
        }

        Node.Position = new Vector3(place.X, Node.Position.Y, place.Y);
        Velocity = new Vector3(place.X - start.X, 0f, place.Y - start.Y) / delta;
    }

    /// <summary>Answers how many degrees are left to turn.</summary>
    private float TurnTowards(float yaw, float maxStep)
    {
        var current = Node.Angles.Y;
        var turn = Maths.DeltaAngle(current, yaw);
        var step = Math.Clamp(turn, -maxStep, maxStep);
        Node.Rotation = Maths.Rotation(0f, current + step, 0f);
        IsTurning = step != turn;
        return MathF.Abs(turn - step);
    }
}
