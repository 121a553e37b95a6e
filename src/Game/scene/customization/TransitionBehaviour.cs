namespace Game;

/// <summary>Rides on the animator state of a dressing-room transition and reports its end.</summary>
public sealed class TransitionBehaviour : StateBehaviour
{
    public static event Action<DressRoomTransitionType>? TransitionFinishedEvent;

    public required DressRoomTransitionType type { get; init; }

    public override void OnExit() => TransitionFinishedEvent?.Invoke(type);
}
