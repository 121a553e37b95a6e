/*
 * Shrinks the node to 0.85 of the scale it had at creation while a pointer holds it, and restores
 * that scale on release.
 */
namespace UI;

/// <summary>Shrinks its node while it is held.</summary>
public sealed class UIButtonAnimate : Component
{
    private const float HeldScale = 0.85f;

    protected override void OnCreate()
    {
        var originalScale = Node.LocalScale;
        var trigger = Node.Attach(new PointerTrigger());
        trigger.Pressed += () => Node.LocalScale = originalScale * HeldScale;
        trigger.Released += () => Node.LocalScale = originalScale;
    }
}
