namespace Data;

/// <summary>Why the loading screen between two rooms is up.</summary>
public enum LoadingScreenType
{
    None,
    ChangeLocation,
    ChangePrestige,
}
