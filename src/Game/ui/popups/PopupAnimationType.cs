namespace Data;

/// <summary>The motion with which a popup comes and goes.</summary>
public enum PopupAnimationType
{
    Scale,
    Left,
    Bottom,
}
