namespace GoingLive.Engine;

/// <summary>What a clip player does at the end of a clip.</summary>
public enum ClipWrap
{
    Once,
    Loop,
}
