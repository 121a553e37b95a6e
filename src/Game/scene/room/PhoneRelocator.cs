namespace Game;

/// <summary>One of the phone's two placements: on the table while the streamer sits, in the hands on a walk.</summary>
public sealed class PhoneRelocator : Component, IUpdatable
{
    private CharacterBehaviourType currentBehaviourState = CharacterBehaviourType.BaseSitting;
    private StaticUpgradeSetup setup = null!;

    public required PhoneType phoneType { get; init; }

    public required Node phones { get; init; }

    /// <summary>The activity from which the phone in the hands is shown.</summary>
    public float appearPhoneValue { get; init; }

    private bool IsWalking => currentBehaviourState == CharacterBehaviourType.Walking;

    public void SetActiveSetup(bool active) => setup.IsActive = active;

    public void Update()
    {
        if (phoneType == PhoneType.InHands && IsWalking)
            phones.Active = SexController.instance.CharacterAnimator.GetFloat(Constants.Activity) >= appearPhoneValue;
    }

    protected override void OnCreate()
    {
        ChracterBehaviourController.OnCharacterBehaviourChangedEvent += OnCharacterBehaviourChangedHandler;
        setup = Node.Get<StaticUpgradeSetup>()!;
        OnCharacterBehaviourChangedHandler(currentBehaviourState);
    }

    protected override void OnDestroy() =>
        ChracterBehaviourController.OnCharacterBehaviourChangedEvent -= OnCharacterBehaviourChangedHandler;

    private void OnCharacterBehaviourChangedHandler(CharacterBehaviourType behaviour)
    {
        currentBehaviourState = behaviour;
        var isHere = IsWalking == (phoneType == PhoneType.InHands);
        phones.Active = isHere;
        SetActiveSetup(isHere);
        Update();

        // A new phone was installed only in the placement that had it then.
        if (isHere)
            setup.Refresh(hasEffect: false);
    }
}
