/*
 * Runs a walk as a chain of legs: four random waypoints, each followed by a pause, and then the
 * chair. ChracterBehaviourController starts it by turning to Walking and ends it on
 * AgentOnBasePositionEvent, which is raised when isOnBasePosition changes. Each leg calls MoveTo
 * and then hooks a one-off handler to the agent's moving event, and that handler unhooks itself
 * and sets up what follows. CustomeUpdate meanwhile eases the speed back to its target after taps,
 * and phone focus can halt the walker and call off the way home.
 */
namespace Controllers;

/// <summary>Plans the streamer's walks, from waypoint to waypoint and back to the chair, and sets their pace.</summary>
public sealed class NavMeshController : WaitingController
{
    private const int WaypointsInPath = 4;
    private const float ShortestPause = 3f;
    private const float LongestPause = 7f;
    private const float StrollShare = 0.25f;
    /// <summary>
    /// Not zero, because NavMeshAgentController divides by the agent's speed when it reports the
    /// pace.
    /// </summary>
    private const float StoppedShare = 0.00001f;
    private const float StreamEventSpeed = 1f;

    private bool isInited;
    private bool isStreamEventActive;
    /// <summary>
    /// The waypoint the walker stands at or heads for, or -1 when the next leg may choose any. It
    /// is not the count of legs, which currentWaypoint holds.
    /// </summary>
    private int currentWaypointIndex = -1;
    private int currentWaypoint;
    private bool isAgentGoingToBase;
    private bool isAgentStopped;

    /// <summary>The walker has reached the chair (true) or left it (false).</summary>
    public static event Action<bool>? AgentOnBasePositionEvent;

    public static event Action? OnAgentStoppedEvent;

    public static event Action? OnAgentStartMovingEvent;

    public required NavMeshAgentController agentController { get; init; }

    public required float agentMaxSpeed { get; init; }

    /// <summary>The speed that one tap adds.</summary>
    public required float clickScore { get; init; }

    /// <summary>The rate at which the speed returns to its target.</summary>
    public required float smooth { get; init; }

    public required Node wayPointBase { get; init; }

    /// <summary>At least two.</summary>
    public required Node[] wayPoints { get; init; }

    public bool isOnBasePosition
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            AgentOnBasePositionEvent?.Invoke(value);
        }
    }

    private WalkAgent Agent => agentController.agent;

    private float StrollSpeed => StrollShare * agentMaxSpeed;

    public override void CustomeUpdate()
    {
        if (!isInited)
            return;

        agentController.CustomUpdate();
        // While the phone is in focus the easing is skipped, or it would pull the near-zero speed
        // back up. The target during a stream event is an absolute 1, and otherwise a quarter of
        // agentMaxSpeed.
        if (!isAgentStopped)
            Agent.Speed = Maths.Lerp(Agent.Speed, isStreamEventActive ? StreamEventSpeed : StrollSpeed, smooth * GameTime.Delta);
    }

    protected override void OnInit()
    {
        agentController.Init(agentMaxSpeed);
        agentController.SetPosition(wayPointBase);
        isOnBasePosition = true;
        // Set last, so that updates do nothing until the agent has its speed and its place.
        isInited = true;
    }

    protected override void Subscribe()
    {
        ChracterBehaviourController.OnCharacterBehaviourChangedEvent += OnCharacterBehaviourChangedHandler;
        StreamerEventController.OnStreamEventChangedEvent += OnStreamEventChangedHandler;
        UIController.OnClickEvent += OnClickHandler;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent += OnPhoneFocusChangedHandler;
    }

    protected override void UnSubscribe()
    {
        ChracterBehaviourController.OnCharacterBehaviourChangedEvent -= OnCharacterBehaviourChangedHandler;
        StreamerEventController.OnStreamEventChangedEvent -= OnStreamEventChangedHandler;
        UIController.OnClickEvent -= OnClickHandler;
        StaticUpgradeSetup.OnPhoneFocusChangedEvent -= OnPhoneFocusChangedHandler;
    }

    private void OnCharacterBehaviourChangedHandler(CharacterBehaviourType behaviour)
    {
        // Sitting needs no answer, since it results from this class's own arrival event.
        if (behaviour != CharacterBehaviourType.Walking)
            return;

        agentController.Node.Rotation = wayPointBase.Rotation;
        currentWaypoint = 0;
        GoToRandomWaypoint();
    }

    private void GoToRandomWaypoint()
    {
        // Any waypoint but the one the walker stands at.
        currentWaypointIndex = currentWaypointIndex < 0
            ? Rng.Range(0, wayPoints.Length)
            : (currentWaypointIndex + Rng.Range(1, wayPoints.Length)) % wayPoints.Length;
        Agent.RestingYaw = wayPoints[currentWaypointIndex].Angles.Y;
        agentController.MoveTo(wayPoints[currentWaypointIndex].Position);
        agentController.OnAgentMovingChangedEvent += OnAgentMovingToNext;
        isOnBasePosition = false;
        OnAgentStartMovingEvent?.Invoke();
    }

    private void OnAgentMovingToNext(bool isMoving)
    {
        if (isMoving)
            return;

        agentController.OnAgentMovingChangedEvent -= OnAgentMovingToNext;
        currentWaypoint++;
        // The count was raised just above, so it reads 1, 2 and 3 after the first three arrivals,
        // which lead on, and 4 after the fourth, which leads home.
        PauseThen(currentWaypoint < WaypointsInPath ? GoToRandomWaypoint : GoToBaseWaypoint);
    }

    private void GoToBaseWaypoint()
    {
        isAgentGoingToBase = true;
        agentController.MoveTo(wayPointBase.Position);
        // The handler must be added after MoveTo, which raises the event with true at once.
        // OnAgentMovingToBase does not look at its argument and would take that start for the
        // arrival at the chair.
        agentController.OnAgentMovingChangedEvent += OnAgentMovingToBase;
        OnAgentStartMovingEvent?.Invoke();
        currentWaypointIndex = -1;
    }

    private void OnAgentMovingToBase(bool isMoving)
    {
        agentController.OnAgentMovingChangedEvent -= OnAgentMovingToBase;
        isOnBasePosition = true;
        isAgentGoingToBase = false;
    }

    private void PauseThen(Action goOn)
    {
        OnAgentStoppedEvent?.Invoke();
        After(Rng.Range(ShortestPause, LongestPause), goOn);
    }

    private void OnClickHandler(Vector3 position)
    {
        // With a top speed of 4 and a clickScore of 0.5, a tap at the stroll speed of 1 gives 1.5,
        // and further taps stop at 4. A slower walker is lifted to at least the stroll speed.
        if (!UIController.instance.isPopupBlocked && !isAgentStopped)
            Agent.Speed = Math.Clamp(Agent.Speed + clickScore, StrollSpeed, agentMaxSpeed);
    }

    private void OnStreamEventChangedHandler(bool active) => isStreamEventActive = active;

    private void OnPhoneFocusChangedHandler(bool active)
    {
        if (active && isAgentGoingToBase)
        {
            // AlignAgentToCamera below makes the walker's own place its destination, so the move
            // can end far from the chair. With the handler still attached, that would count as
            // being home and seat the streamer.
            agentController.OnAgentMovingChangedEvent -= OnAgentMovingToBase;
            isAgentGoingToBase = false;
            // The leg count is still 4 here, so the walker visits one more waypoint, which makes
            // it 5, and then heads home again. The pause is not tied to the end of the focus.
            PauseThen(GoToRandomWaypoint);
        }

        isAgentStopped = active;
        if (active)
            agentController.AlignAgentToCamera();
        // Losing focus sets the stroll speed directly, because easing up from almost zero would
        // make a slow start.
        Agent.Speed = active ? StoppedShare * agentMaxSpeed : StrollSpeed;
    }
}
