namespace PlayerSaveData;

/// <summary>The saved clothing slots.</summary>
public sealed class VisualProgressData
{
    public List<Visual> VisualList = [];
}
