/*
 * Starts the tweens for a popup's entrance and exit and returns them to the caller. Enter
 * activates the node and sets its starting point before moving it to rest; Leave runs the motion
 * the other way from wherever the node stands, and does not deactivate it.
 */
namespace UI;

/// <summary>How popups and the full-screen pages come and go. The node rests at its parent's centre, at scale 1.</summary>
public static class PopupMotion
{
    public const float Duration = 0.25f;

    public static Tween Enter(Node node, PopupAnimationType type)
    {
        node.Active = true;
        // An exit still under way would go on pulling the node out, so it is stopped before the
        // start is set.
        node.KillTweens();
        switch (type)
        {
            case PopupAnimationType.Bottom:
                node.LocalPosition = node.LocalPosition with { Y = -Display.Frame.Y };
                return node.TweenLocalY(0f, Duration).Eased(Ease.OutCubic);
            case PopupAnimationType.Left:
                node.LocalPosition = node.LocalPosition with { X = -Display.Frame.X };
                return node.TweenLocalX(0f, Duration).Eased(Ease.OutCubic);
            default:
                node.LocalScale = Vector3.Zero;
                return node.TweenScale(1f, Duration).Eased(Ease.OutBack);
        }
    }

    public static Tween Leave(Node node, PopupAnimationType type)
    {
        node.KillTweens();
        return type switch
        {
            PopupAnimationType.Bottom => node.TweenLocalY(-Display.Frame.Y, Duration).Eased(Ease.InCubic),
            PopupAnimationType.Left => node.TweenLocalX(-Display.Frame.X, Duration).Eased(Ease.InCubic),
            _ => node.TweenScale(0f, Duration).Eased(Ease.InBack),
        };
    }
}
