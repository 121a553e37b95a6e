namespace GoingLive.Engine;

/// <summary>Whether a model casts a shadow, and whether that shadow may be kept from frame to frame.</summary>
public enum ShadowKind
{
    None,
    Still,
    Moving,
}
