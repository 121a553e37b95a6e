namespace GoingLive.Engine;

/// <summary>The weights of the one typeface that the game ships.</summary>
public enum FontWeight
{
    Medium,
    Bold,
    Black,
}
