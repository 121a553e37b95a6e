namespace GoingLive.Engine;

/// <summary>Where the text of a label sits between the top and the bottom of its rectangle.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
