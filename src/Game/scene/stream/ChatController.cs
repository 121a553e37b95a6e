/*
 * Runs a routine that writes a message whenever targetTime has passed: AddNewMessage builds it
 * from the current state, stores it in the shared history and hands it to Enter, which takes a row
 * from the pool. The rows in view then move one step, and OnMovingSuccessHandler returns a row to
 * the pool after its last one. StopChat ends the routine but keeps rows, history and elapsed time,
 * so StartChat goes on from there.
 */
namespace Controllers;

/// <summary>Writes the viewers' chat at the pace of the stream and scrolls it through a pool of rows.</summary>
public sealed partial class ChatController : BaseController
{
    /// <summary>A row goes back to the pool with the step after these.</summary>
    public const int VisibleRows = 4;

    private const int RedrawnMessages = 2;
    private const float FirstMessageDelay = 2f;
    private const float LivelyActivity = 0.4f;
    private const float LivelyDelayShare = 0.5f;

    /// <summary>
    /// Static, so the opening subject belongs to the first Init of the process and not to later
    /// scenes.
    /// </summary>
    private static bool isStartSession = true;

    private readonly List<UIChatElement> movingElements = [];
    /// <summary>
    /// An existing history is reused, which lets RedrawHistory show lines from an earlier scene.
    /// </summary>
    private readonly ChatMessageContainer container = ChatMessageContainer.instance ?? new ChatMessageContainer();
    private Routine? routine;
    private bool isActive;
    private bool isMessaging;
    private bool isBufferedShown;
    private bool isActiveTap;
    private float currentTime;
    private int messageId;

    public static ChatController? instance { get; private set; }

    public required Node canvasChat { get; init; }

    public required Node chatPanel { get; init; }

    public required List<UIChatElement> pool { get; init; }

    /// <summary>Its height is one step of the rows.</summary>
    public required RectNode firstCells { get; init; }

    public required Vector3 startPosition { get; init; }

    public required EmojiController emojiController { get; init; }

    public bool IsColored => false;

    public bool isRateGameAvailable => Progress.PrestigeIndex > 1 || Progress.Level >= Constants.RateGameStartLevel;

    /// <summary>
    /// Read anew at each fixed step, so a character that turns lively in mid-wait can release the
    /// message at once: for a delay of 6 seconds, 3 already waited are enough.
    /// </summary>
    private float targetTime => Constants.GetMessageDelay(Progress.Level) * (isActiveTap ? LivelyDelayShare : 1f);

    public override void Init()
    {
        base.Init();
        instance = this;
        if (isStartSession)
            TalkAbout(TypeChatState.StartSession);
        isStartSession = false;
    }

    public override void CustomeUpdate()
    {
        if (!isActive)
            return;

        isActiveTap = SexController.instance.CharacterAnimator.GetFloat(Constants.Activity) > LivelyActivity;
        emojiController.CustomeUpdate();
    }

    public void StartChat()
    {
        if (isActive)
        {
            Log.Warning("Error: Chat already started");
            return;
        }

        isActive = true;
        // Only idle rows are hidden; those still in movingElements reappear with the panel.
        foreach (var row in pool)
            row.Node.Active = false;
        // Rows that are out of sight ignore their steps, so the panel comes before the redraw.
        chatPanel.Active = true;
        if (!isBufferedShown)
            RedrawHistory();
        routine = StartRoutine(Messaging());
        emojiController.Init();
        Log.Warning("Start chat!");
    }

    public void StopChat()
    {
        if (!isActive)
        {
            Log.Warning("Error: Chat already stopped");
            return;
        }

        isActive = false;
        chatPanel.Active = false;
        routine?.Stop();
        Log.Warning("Stop chat!");
    }

    public void ChatPanelSetActive(bool active, Action? completion = null)
    {
        chatPanel.Active = active;
        completion?.Invoke();
    }

    public void UISetActive(bool active) => canvasChat.Active = active;

    protected override void OnDestroy()
    {
        // A newer controller may have taken the place already, and then it must stay.
        if (instance == this)
            instance = null;
    }

    private void OnModeActivateHandler(bool active)
    {
        if (active)
            StopChat();
        else
            StartChat();
    }

    private IEnumerator<Wait> Messaging()
    {
        // The opening delay is served once per controller; a stop during it makes the next start
        // wait in full again.
        if (!isMessaging)
        {
            yield return Wait.Seconds(FirstMessageDelay);
            isMessaging = true;
            // Larger than any delay, so the first message comes with the next fixed step.
            currentTime = float.MaxValue;
        }

        while (true)
        {
            yield return Wait.FixedStep;
            if (currentTime < targetTime)
            {
                currentTime += GameTime.FixedDelta;
                continue;
            }

            AddNewMessage();
            currentTime = 0f;
        }
    }

    private void RedrawHistory()
    {
        isBufferedShown = true;
        // The rows entered so far step with each message, so the older of two ends two steps from
        // the start and the newer one step. There must be an idle row for each message, as Enter
        // does not check.
        foreach (var message in container.messageList.Messages.TakeLast(RedrawnMessages))
        {
            Enter(message);
            foreach (var row in movingElements)
                row.StartMovingFast(firstCells.Size.Y);
        }
    }

    private void AddNewMessage()
    {
        // With no idle row the message is left out of the history too, and the next try comes
        // after a full delay.
        if (pool.Count == 0)
        {
            Log.Warning("ChatController ERROR: pool.Count < 1");
            return;
        }

        var message = new ChatMessage
        {
            id = messageId++,
            icon = UIController.instance.GetRandomAvatar(),
            userNameIndex = Rng.Range(1, Constants.NicknameCount + 1),
            messageKey = GetPhrase(state),
        };
        container.AddMessage(message);
        Enter(message);
        // The success handler removes rows from this list, so a row must not report its last step
        // before the loop has ended.
        foreach (var row in movingElements)
            row.StartMoving(firstCells.Size.Y);
    }

    private void Enter(ChatMessage message)
    {
        var row = pool[0];
        pool.RemoveAt(0);
        row.Node.Active = true;
        row.OnMovingSuccessEvent += OnMovingSuccessHandler;
        row.SetPosition(startPosition);
        row.RefreshMessage(message.icon, message.userNameIndex, message.messageKey, message.sense);
        movingElements.Add(row);
        CountMessage();
    }

    private void OnMovingSuccessHandler(UIChatElement row, int movingCount)
    {
        if (movingCount <= VisibleRows)
            return;

        row.Clear();
        // Enter subscribes at each use, so a row left subscribed would report twice on its next
        // trip.
        row.OnMovingSuccessEvent -= OnMovingSuccessHandler;
        row.Node.Active = false;
        movingElements.Remove(row);
        pool.Add(row);
    }
}
