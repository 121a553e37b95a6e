namespace Data;

/// <summary>Whether the streamer sits or walks about.</summary>
public enum CharacterBehaviourType
{
    None,
    BaseSitting,
    Walking,
}
