namespace Game;

/// <summary>One line that a viewer wrote.</summary>
public sealed class ChatMessage
{
    public int id;
    public Picture? icon;
    public int userNameIndex;
    public string messageKey = "";
    public TypeMessageSense sense;
    public bool isResponded;
}
