/*
 * Deliver turns the finger's state into a press, a drag or a release, and handles the wheel
 * separately. A press picks the nodes that will hear the rest of the gesture, and these stay in
 * static fields until Release or Clear. Handler finds a node by walking up the tree, and Send
 * passes the message to the matching components on it.
 */
namespace GoingLive.Engine;

/// <summary>Hands the frame's pointer to the nearest handlers at or above the graphic under it.</summary>
internal static class PointerRouter
{
    private static Node? pressed;
    private static Node? clickable;
    private static Node? draggable;
    private static Vector2 lastPosition;
    private static bool isDragging;

    public static void Deliver()
    {
        var finger = Input.Finger;
        var pointer = new PointerEvent(PointerState.FingerId, finger.Position, finger.Position - lastPosition);
        lastPosition = finger.Position;
        // The last position may belong to an earlier touch, so a press reports no movement.
        if (finger.Pressed)
            Press(pointer with { Delta = Vector2.Zero });
        else if (finger.Released)
            Release(pointer);
        else if (finger.Held && pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (Input.Wheel != 0f)
            Send<IWheelable>(Handler<IWheelable>(HitNode(pointer)), pointer, static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    public static void Clear() => (pressed, clickable, draggable, isDragging) = (null, null, null, false);

    private static void Press(PointerEvent pointer)
    {
        var hit = HitNode(pointer);
        (pressed, clickable, draggable) = (Handler<IPressable>(hit), Handler<IClickable>(hit), Handler<IDraggable>(hit));
        TextField.BlurUnless(pressed);
        Send<IPressable>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (draggable is null)
            return;

        isDragging = true;
        // Once something is dragged, lifting the finger no longer counts as a click.
        clickable = null;
        // A node that handles both press and drag keeps its press until the finger lifts; another
        // pressed node is released now.
        if (pressed != draggable)
            EndPress(pointer);
        Send<IDraggable>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void Release(PointerEvent pointer)
    {
        // The press ends first, so that a button that shrank under the finger has its whole size again.
        EndPress(pointer);
        // The finger must lift over the same click handler it came down on. When both are null
        // they also match, and Send then does nothing.
        if (Handler<IClickable>(HitNode(pointer)) == clickable)
            Send<IClickable>(clickable, pointer, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Send<IDraggable>(draggable, pointer, static (handler, e) => handler.OnDragEnd(e));
        Clear();
    }

    private static void EndPress(PointerEvent pointer)
    {
        // The field is emptied before the message goes out, so a release after a drag does not
        // report the end of the press twice.
        var node = pressed;
        pressed = null;
        // A component that stopped running during the press still hears its release and can undo
        // its pressed state.
        Send<IPressable>(node, pointer, static (handler, e) => handler.OnRelease(e), evenIfHidden: true);
    }

    private static Node? HitNode(PointerEvent pointer) => Canvases.HitTest(pointer.Position)?.Node;

    private static Node? Handler<T>(Node? node) where T : class
    {
        // A node whose handler is not running is passed over, and the search goes on with its
        // parent.
        while (node is not null && node.Get<T>() is not Component { IsRunning: true })
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> message, bool evenIfHidden = false)
    {
        // A handler may destroy the node or change its components, so both are checked again
        // before each step.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not T handler || !(evenIfHidden || node.Components[i].IsRunning))
                continue;

            try
            {
                message(handler, pointer);
            }
            catch (Exception error)
            {
                // One failing handler does not keep the others, or the rest of the gesture, from
                // going on.
                Log.Exception(error);
            }
        }
    }
}
