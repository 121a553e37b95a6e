namespace PlayerSaveData;

/// <summary>An unlocked piece of clothing; it counts as viewed once it has been worn.</summary>
public sealed class VisualItem
{
    public int id;
    public bool isViewed;
}
