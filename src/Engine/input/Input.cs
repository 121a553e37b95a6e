namespace GoingLive.Engine;

/// <summary>
/// The frame's input. The host queues raw events; each frame takes as many as it can show without hiding one,
/// so that no click and no key is lost however fast they come.
/// </summary>
public static class Input
{
    private const float SlopUnits = 4f;

    private static readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = [];
    private static readonly Queue<Keystroke> keyEvents = [];
    private static readonly List<Keystroke> keystrokes = [];
    private static readonly HashSet<InputKey> heldKeys = [];
    private static float queuedWheel;
    private static bool hasLeftSlop;
    private static bool isTyping;
    private static bool wasTypingAtFrameStart;
    private static bool wasCapturedAtFrameStart;

    private enum PointerAction
    {
        Move,
        Press,
        Release,
    }

    /// <summary>The pointer as the game sees it: never down while the input <see cref="IsCaptured"/>.</summary>
    public static PointerState Pointer => wasCapturedAtFrameStart ? new PointerState(Finger.Position, false, false, false) : Finger;

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>A desktop has no accelerometer, so this stays at rest unless a host says otherwise.</summary>
    public static Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    /// <summary>
    /// An overlay such as an ad has all input: only the interface still gets the pointer, and only <see cref="Keystrokes"/> the keys.
    /// </summary>
    public static bool IsCaptured { get; set; }

    /// <summary>A text field has the focus: keys type and do nothing else.</summary>
    public static bool IsTyping
    {
        get => isTyping;
        set
        {
            if (isTyping == value)
                return;
            isTyping = value;
            App.Host.SetTextInput(value);
        }
    }

    /// <summary>Every key and text of this frame, in order.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    internal static PointerState Finger { get; private set; }

    private static bool GameHasKeys => !wasTypingAtFrameStart && !wasCapturedAtFrameStart;

    public static bool KeyDown(InputKey key) => GameHasKeys && WentDown(key);

    public static bool KeyHeld(InputKey key) => GameHasKeys && heldKeys.Contains(key);

    /// <summary>A key press as the overlay that has captured the input sees it.</summary>
    public static bool CapturedKeyDown(InputKey key) => wasCapturedAtFrameStart && WentDown(key);

    public static void SetKeyHeld(InputKey key, bool isHeld) => _ = isHeld ? heldKeys.Add(key) : heldKeys.Remove(key);

    public static void QueueMove(Vector2 position) => pointerEvents.Enqueue((PointerAction.Move, position));

    public static void QueuePress(Vector2 position) => pointerEvents.Enqueue((PointerAction.Press, position));

    public static void QueueRelease(Vector2 position)
    {
        QueueMove(position);
        pointerEvents.Enqueue((PointerAction.Release, position));
    }

    public static void QueueWheel(float notches) => queuedWheel += notches;

    public static void QueueKey(Keystroke keystroke) => keyEvents.Enqueue(keystroke);

    public static void QueueText(string text) => keyEvents.Enqueue(new Keystroke(InputKey.None, Text: text));

    internal static void BeginFrame()
    {
        wasTypingAtFrameStart = isTyping;
        wasCapturedAtFrameStart = IsCaptured;
        Wheel = queuedWheel;
        queuedWheel = 0f;
        Finger = TakePointerEvents(Finger.Position, Finger.Held);

        keystrokes.Clear();
        while (keyEvents.TryPeek(out var next) && (isTyping || next.Key == InputKey.None || !WentDown(next.Key)))
            keystrokes.Add(keyEvents.Dequeue());
    }

    internal static void Clear()
    {
        pointerEvents.Clear();
        keyEvents.Clear();
        keystrokes.Clear();
        heldKeys.Clear();
        Finger = default;
        Wheel = queuedWheel = 0f;
        isTyping = IsCaptured = false;
    }

    private static bool WentDown(InputKey key)
    {
        foreach (var keystroke in keystrokes)
        {
            if (keystroke.Key == key && !keystroke.IsRepeat)
                return true;
        }
        return false;
    }

    private static PointerState TakePointerEvents(Vector2 position, bool isHeld)
    {
        var hasMoved = false;
        while (pointerEvents.TryPeek(out var next))
        {
            // A drag shows in a frame of its own, or its release would pass for a tap.
            if (next.Action == PointerAction.Release && isHeld && hasMoved)
                break;
            pointerEvents.Dequeue();

            switch (next.Action)
            {
                case PointerAction.Press when !isHeld:
                    hasLeftSlop = false;
                    return new PointerState(next.Position, Pressed: true, Held: true, Released: false);
                case PointerAction.Release when isHeld:
                    return new PointerState(position, Pressed: false, Held: false, Released: true);
                case PointerAction.Move:
                    hasLeftSlop |= Vector2.Distance(next.Position, position) > SlopUnits * Display.PixelsPerUnit;
                    if (next.Position != position && (hasLeftSlop || !isHeld))
                    {
                        position = next.Position;
                        hasMoved = true;
                    }
                    break;
            }
        }
        return new PointerState(position, Pressed: false, isHeld, Released: false);
    }
}
