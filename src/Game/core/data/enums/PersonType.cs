namespace Data;

/// <summary>The character traits that answers in the chat build up.</summary>
public enum PersonType
{
    Friendliness,
    Charisma,
    Aggression,
}
