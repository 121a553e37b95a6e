namespace Data;

/// <summary>What a button of the start customization changes.</summary>
public enum CustomizationType
{
    Sex,
    Skin,
}
