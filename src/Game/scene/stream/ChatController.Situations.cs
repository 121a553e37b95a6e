/*
 * Keeps the chat's subject and the number of messages left for it. Handlers of game events pass a
 * TypeChatState to TalkAbout, which restarts the count; GetPhrase turns the current state into a
 * phrase key, and CountMessage lets the subject fall back to None at zero. Nothing is queued, so
 * the latest event wins. With a stateMessageCount of 2, two new messages speak of an event and the
 * third is written under None.
 */
namespace Controllers;

// What the chat talks about: whatever has just happened colours the next few messages.
public sealed partial class ChatController
{
    private int currentStateMessageCount;

    public int stateMessageCount { get; init; } = 2;

    /// <summary>
    /// Setting it directly leaves the count alone: with the count at zero it lasts for a single
    /// message, unless ResetCounter is called too.
    /// </summary>
    public TypeChatState state { get; set; }

    public void ResetCounter() => currentStateMessageCount = stateMessageCount;

    /// <summary>
    /// The events are static and can outlive this controller, so each line needs its twin in
    /// UnSubscribe; a missing one keeps a dead chat listening.
    /// </summary>
    protected override void Subscribe()
    {
        NewUpgradePopup.NewUpgradeEvent += NewUpgradeHandler;
        NewDecorPopup.NewDecorEvent += NewDecorHandler;
        NewVisualPopup.NewVisualEvent += NewVisualHandler;
        MainController.FirstTimeOnLocationEvent += FirstTimeOnLocationHandler;
        UILocationElement.OnChangeLocationEvent += OnChangeLocationHandler;
        MainController.OnLocationLoadedEvent += OnLocationLoadedHandler;
        BasePopup.OnPopupClosedManuallyEvent += OnPopupClosedHandler;
        SponsorPopup.GetSponsorEvent += GetSponsorHandler;
        StreamerEventController.OnStartEvent += OnStreamEventHandler;
        MainController.PreloadSceneEvent += StopChat;
        DressingRoomController.OnActivateEvent += OnModeActivateHandler;
        StartCustomizationController.OnActivateEvent += OnModeActivateHandler;
    }

    protected override void UnSubscribe()
    {
        NewUpgradePopup.NewUpgradeEvent -= NewUpgradeHandler;
        NewDecorPopup.NewDecorEvent -= NewDecorHandler;
        NewVisualPopup.NewVisualEvent -= NewVisualHandler;
        MainController.FirstTimeOnLocationEvent -= FirstTimeOnLocationHandler;
        UILocationElement.OnChangeLocationEvent -= OnChangeLocationHandler;
        MainController.OnLocationLoadedEvent -= OnLocationLoadedHandler;
        BasePopup.OnPopupClosedManuallyEvent -= OnPopupClosedHandler;
        SponsorPopup.GetSponsorEvent -= GetSponsorHandler;
        StreamerEventController.OnStartEvent -= OnStreamEventHandler;
        MainController.PreloadSceneEvent -= StopChat;
        DressingRoomController.OnActivateEvent -= OnModeActivateHandler;
        StartCustomizationController.OnActivateEvent -= OnModeActivateHandler;
    }

    /// <summary>
    /// The state's numeric value indexes the key prefixes, so LocKeyChatState must follow the order
    /// of TypeChatState; the random number picks one of the state's phrases.
    /// </summary>
    private static string GetPhrase(TypeChatState situation) =>
        Constants.LocKeyChatState[(int)situation] + Rng.Range(1, Constants.GetChatMessageCountForState(situation) + 1);

    private void TalkAbout(TypeChatState situation)
    {
        state = situation;
        ResetCounter();
    }

    private void CountMessage()
    {
        // For a new message this runs after its phrase was chosen, so the one that brings the
        // count to zero still belongs to the old subject.
        currentStateMessageCount = Math.Max(currentStateMessageCount - 1, 0);
        if (currentStateMessageCount == 0)
            state = TypeChatState.None;
    }

    /// <summary>
    /// Relies on both enums listing the upgrades in the same order: the type one above SmartPhone
    /// gives the state one above NewUpgradeSmartPhone. None keeps the current subject but restarts
    /// its count.
    /// </summary>
    private void NewUpgradeHandler(UpgradeType type, int level) =>
        TalkAbout(type == UpgradeType.None ? state : TypeChatState.NewUpgradeSmartPhone + (type - UpgradeType.SmartPhone));

    private void NewDecorHandler() => TalkAbout(TypeChatState.NewUpgradeDecor);

    /// <summary>
    /// Types without a state of their own keep the subject and give it a full count again.
    /// </summary>
    private void NewVisualHandler(VisualType type, int id) => TalkAbout(type switch
    {
        VisualType.Body => TypeChatState.NewVisualTShirt,
        VisualType.Hair => TypeChatState.NewVisualHair,
        VisualType.Face when PlayerData.InfoWrapper.Sex == SexType.Female => TypeChatState.NewVisualMakeup,
        VisualType.Face => TypeChatState.NewVisualBeard,
        VisualType.Glass => TypeChatState.NewVisualGlass,
        VisualType.Neck => TypeChatState.NewVisualNeck,
        VisualType.Hands => TypeChatState.NewVisualHands,
        VisualType.Pants => TypeChatState.NewVisualPants,
        VisualType.Shoes => TypeChatState.NewVisualShoes,
        _ => state,
    });

    /// <summary>
    /// Index 0 brings no new subject; index 3 gives NewLocation_1 + 2, so these states must follow
    /// one another in location order.
    /// </summary>
    private void FirstTimeOnLocationHandler(int index) => TalkAbout(index == 0 ? state : TypeChatState.NewLocation_1 + (index - 1));

    private void OnChangeLocationHandler(int from, int to) => TalkAbout(TypeChatState.ChangeLocation);

    private void OnLocationLoadedHandler(int index) => TalkAbout(TypeChatState.ChangeLocation);

    private void OnPopupClosedHandler(PopupType type) => TalkAbout(type switch
    {
        PopupType.question_money => TypeChatState.GetQuestion,
        PopupType.Donate => TypeChatState.GetDonation,
        PopupType.Subscriber => TypeChatState.GetSubscriber,
        PopupType.ConferenceReward => TypeChatState.GetConference,
        _ => state,
    });

    private void GetSponsorHandler() => TalkAbout(TypeChatState.GetSponsor);

    private void OnStreamEventHandler() => TalkAbout(TypeChatState.StreamEvent);
}
