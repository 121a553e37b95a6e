namespace Game;

/// <summary>Sends the walker to a place, and reports its pace and its arrival.</summary>
public sealed class NavMeshAgentController : Component
{
    private const float ArrivalDelay = 0.5f;
    private const float ArrivalDistance = 0.001f;

    private bool isMoving;
    private bool isCheckDistance;
    private float maxSpeedBuffer;

    /// <summary>The pace as a share of the top speed, every frame of a move, and 0 on arrival.</summary>
    public static event Action<float>? AgentSpeedChangedEvent;

    /// <summary>A move has started (true) or ended (false).</summary>
    public event Action<bool>? OnAgentMovingChangedEvent;

    public required WalkAgent agent { get; init; }

    public void Init(float maxSpeed) => agent.Speed = maxSpeedBuffer = maxSpeed;

    public void MoveTo(Vector3 position)
    {
        agent.SetDestination(position);
        isMoving = true;
        After(ArrivalDelay, () => isCheckDistance = true);
        OnAgentMovingChangedEvent?.Invoke(true);
    }

    public void CustomUpdate()
    {
        if (!isMoving)
            return;

        AgentSpeedChangedEvent?.Invoke(agent.Velocity.LengthSquared() / agent.Speed / maxSpeedBuffer);
        if (!isCheckDistance || agent.RemainingDistance >= ArrivalDistance)
            return;

        isMoving = isCheckDistance = false;
        AgentSpeedChangedEvent?.Invoke(0f);
        OnAgentMovingChangedEvent?.Invoke(false);
    }

    public void SetPosition(Node point) => (Node.Position, Node.Rotation) = (point.Position, point.Rotation);

    public void AlignAgentToCamera()
    {
        agent.SetDestination(Node.Position);
        Node.Rotation = Quaternion.Identity;
    }
}
