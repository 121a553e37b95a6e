namespace Game;

/// <summary>The newest chat messages up to a limit, oldest first.</summary>
public sealed class ChatMessageCollectibleList(int maxCount)
{
    private readonly List<ChatMessage> messages = [];

    /// <summary>Carries the number of stored messages that are good or bad.</summary>
    public static event Action<int>? ListChangedEvent;

    public IReadOnlyList<ChatMessage> Messages => messages;

    public void AddMessage(ChatMessage message)
    {
        if (messages.Count >= maxCount)
            messages.RemoveAt(0);
        messages.Add(message);
        ListChangedEvent?.Invoke(messages.Count(stored => stored.sense != TypeMessageSense.None));
    }
}
