namespace GoingLive.Engine;

/// <summary>Fades everything at and below its node.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1f;
}
