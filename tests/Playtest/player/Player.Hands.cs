namespace GoingLive.Playtest;

// The mouse and the keys. Points are in interface units: 360 x 640, from the lower left corner.
public sealed partial class Player
{
    private const float ButtonPatience = 2f;
    private const float SettlingPatience = 0.6f;
    private const int MostWheelTurns = 200;

    /// <summary>
    /// Taps a button where it is drawn, once it has come to rest, scrolling to it if need be. Further taps follow at the same
    /// place as fast as can be, whatever is there by then.
    /// </summary>
    /// <param name="button">A node's name, a caption or a caption's key, optionally after ancestors' names: "donation/take".</param>
    public void Tap(string button, int times = 1) => TapOneOf(() => Sight.ButtonsCalled(button), $"\"{button}\"", times);

    /// <summary>Taps a button on or below a component's node.</summary>
    public void Tap(Component within, string button, int times = 1) =>
        TapOneOf(() => Sight.ButtonsCalled(button, within.Node), $"\"{button}\" in {within.Node}", times);

    public void Tap(Component button, int times = 1) => Tap(button.Node, times);

    public void Tap(Node button, int times = 1) => TapOneOf(() => Sight.ButtonsAt(button), button.ToString(), times);

    /// <summary>Whether such a button can be hit now, without waiting or scrolling.</summary>
    public bool CanTap(string button) => Sight.Aim(button) is not null;

    public void TapAt(float x, float y, int times = 1) => TapPixel(ToPixel(new Vector2(x, y)), times);

    public void TapPixel(Vector2 pixel, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Host.SetButton(pixel, isDown: true);
            Frames();
            Host.SetButton(pixel, isDown: false);
            Frames();
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Host.SetButton(ToPixel(from), isDown: true);
        Frames();
        var steps = Math.Max((int)(seconds / FrameSeconds), 1);
        for (var step = 1; step <= steps; step++)
        {
            Host.Move(ToPixel(Vector2.Lerp(from, to, (float)step / steps)));
            Frames();
        }

        Host.SetButton(ToPixel(to), isDown: false);
        Frames();
    }

    /// <param name="notches">Negative scrolls down.</param>
    public void TurnWheel(Vector2 at, float notches)
    {
        Host.Move(ToPixel(at));
        Host.TurnWheel(notches);
        Frames();
    }

    /// <summary>Turns the wheel until a node is in the middle part of the list that holds it, or the list ends.</summary>
    public void ScrollTo(Node node)
    {
        if (node is not RectNode item || node.FindAbove<ScrollView>() is not { } list)
            return;

        for (var turn = 0; turn < MostWheelTurns; turn++)
        {
            var view = list.Viewport.ScreenBounds;
            var away = item.ScreenBounds.Center - view.Center;
            var (ahead, extent) = list.Axis == Axis.Vertical ? (-away.Y, view.Height) : (away.X, view.Width);
            if (MathF.Abs(ahead) < extent / 4f)
                return;

            var before = list.Distance;
            TurnWheel(view.Center / Display.PixelsPerUnit, -MathF.Sign(ahead));
            Frames(4);
            if (MathF.Abs(list.Distance - before) < 0.5f)
                return;
        }
    }

    public void Press(InputKey key, bool shift = false, bool command = false)
    {
        Input.QueueKey(new Keystroke(key, shift, command));
        Frames();
    }

    public void Back() => Press(InputKey.Escape);

    public void Type(string text)
    {
        Input.QueueText(text);
        Frames();
    }

    /// <summary>The middle of a node, in interface units.</summary>
    public Vector2 PlaceOf(RectNode node) => node.ScreenBounds.Center / Display.PixelsPerUnit;

    private static Vector2 ToPixel(Vector2 point) => point * Display.PixelsPerUnit;

    private void TapOneOf(Func<IEnumerable<RectNode>> candidates, string what, int times)
    {
        RectNode? button = null;
        RectNode? FirstInReach() => candidates().FirstOrDefault(node => Sight.Aim(node) is not null);
        bool IsInReach()
        {
            if (FirstInReach() is null && candidates().FirstOrDefault(Sight.IsScrolledAway) is { } listed)
                ScrollTo(listed);
            return (button = FirstInReach()) is not null;
        }

        if (TryWaitUntil(IsInReach, ButtonPatience))
            WaitForRest(button!);
        if (button is null || Sight.Aim(button) is not { } pixel)
        {
            var obstacles = candidates().Select(node => $"{node} {Sight.ObstacleTo(node)}").DefaultIfEmpty("there is no such button");
            throw new PlayException($"Cannot tap {what}: {string.Join("; ", obstacles.Take(4))}. {Sight.Describe()}");
        }

        if (Sight.IsUnbound(button))
            throw new PlayException($"The button {button} is bound to nothing.");
        TapPixel(pixel, times);
    }

    private void WaitForRest(RectNode node)
    {
        Vector2? last = null;
        TryWaitUntil(() =>
        {
            var (before, now) = (last, PlaceOf(node));
            last = now;
            return before is { } place && Vector2.Distance(place, now) < 0.25f;
        }, SettlingPatience);
    }
}
