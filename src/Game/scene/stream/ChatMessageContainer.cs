/*
 * Stores each message in a capped list and then announces its sense, so listeners of
 * NewMessageEvent find it already in the history.
 */
namespace Game;

/// <summary>The chat's history. It outlives scenes but is not saved.</summary>
public sealed class ChatMessageContainer
{
    private const int messageListMaxCount = 80;

    /// <summary>
    /// The newest container replaces the shared one.
    /// </summary>
    public ChatMessageContainer() => instance = this;

    public static event Action<TypeMessageSense>? NewMessageEvent;

    public static ChatMessageContainer? instance { get; private set; }

    public ChatMessageCollectibleList messageList { get; } = new(messageListMaxCount);

    public void AddMessage(ChatMessage message)
    {
        messageList.AddMessage(message);
        NewMessageEvent?.Invoke(message.sense);
    }
}
