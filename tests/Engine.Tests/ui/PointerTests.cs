/*
 * Plays pointer, wheel and keyboard input into a canvas and checks what buttons, lists and text
 * fields make of it. Input is queued and takes effect when frames are run, so Drag runs a frame
 * after each move, and Click is a drag that goes nowhere. Buttons record their ids in clicked,
 * whose order tells which target got each click.
 */
namespace GoingLive.Tests;

public class PointerTests : EngineTest
{
    private readonly RectNode canvas = Canvas.Root("Test");
    private readonly List<int> clicked = [];

    public PointerTests() => Scenes.Root.Add(canvas);

    [Fact]
    public void A_click_goes_to_the_front_target_unless_it_is_off_scaled_away_or_let_go_elsewhere()
    {
        var (back, front) = (NewButton(1), NewButton(2));
        canvas.Add(back, front);

        // Both buttons lie in the same place and the one added last is in front. Switched off, it
        // still keeps the click from the one behind. Scaled to zero, it lets the click through.
        // The last press ends 200 away from its button and counts for nothing.
        Click(front);
        front.Get<Button>()!.Interactable = false;
        Click(front);
        front.LocalScale = Vector3.Zero;
        Click(back);
        Drag(back, new Vector2(0, 200));

        Assert.Equal([2, 1], clicked);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_comes_to_rest_within_its_limits()
    {
        var scroll = NewList(out var rows);
        // Rows of 50 in a viewport of 200 put row 5 at least 250 down, where it is clipped and
        // must not take a click.
        Click(rows[5]);
        Assert.Empty(clicked);

        Drag(rows[1], new Vector2(0, 60));
        var released = scroll.Distance;
        Run(180);
        Assert.Empty(clicked);
        // The list has to glide at least 10 further after the release.
        Assert.InRange(scroll.Distance, released + 10, scroll.MaxDistance);

        Input.QueueMove(scroll.RectNode.ScreenBounds.Center);
        Input.QueueWheel(-100);
        Run(60);
        Assert.Equal(scroll.MaxDistance, scroll.Distance, 0.01f);
        // The list is at its end already, so this pulls it past the limit and it has to come back
        // by itself.
        Drag(rows[^1], new Vector2(0, 90));
        Run(120);
        Assert.Equal(scroll.MaxDistance, scroll.Distance, 0.01f);
        Click(rows[^1]);
        Assert.Equal([19], clicked);
    }

    [Fact]
    public void Content_moved_from_code_is_within_its_limits_before_it_is_drawn()
    {
        var scroll = NewList(out var rows);
        scroll.Content.LocalPosition = -rows[0].LocalPosition;
        Run(1);
        Assert.Equal(0, scroll.Distance, 0.01f);

        scroll.ScrollTo(rows[10]);
        Assert.Equal(scroll.Viewport.ScreenBounds.Center.Y, rows[10].ScreenBounds.Center.Y, 0.01f);
    }

    [Fact]
    public void A_field_types_selects_and_pastes_within_its_length_and_keeps_the_keys_to_itself()
    {
        var label = new RectNode().Fill().Attach(new Label { Align = TextAlign.Left });
        var field = new TextField { Label = label, Caret = new RectNode(), Selection = new RectNode(), MaxLength = 8, Text = "Old" };
        canvas.Add(new RectNode("", 200, 40).With(new HitArea(), field).Add(label.Node));
        Host.Clipboard = "<b>\n😀xyz123";

        // The click selects "Old", so typing replaces it. Backspace leaves "Юля", and the paste
        // replaces the selected "я". The line break and the emoji are dropped, and 2 + 6
        // characters reach the maximum of 8, which cuts off "123".
        Click(field.RectNode);
        Input.QueueText("Юля!");
        Input.QueueKey(new Keystroke(InputKey.Backspace));
        Input.QueueKey(new Keystroke(InputKey.Left, Shift: true));
        Input.QueueKey(new Keystroke(InputKey.V, Command: true));
        Input.QueueKey(new Keystroke(InputKey.Escape));
        Run(1);

        Assert.Equal("Юл<b>xyz", field.Text);
        // Rich text must be off in the label, or the pasted tag would vanish from view. Escape
        // ends the editing and is not seen by the rest of the game.
        Assert.False(field.HasFocus || label.IsRichText || Input.KeyDown(InputKey.Escape));
    }

    [Fact]
    public void An_interface_at_rest_is_laid_out_and_drawn_without_allocating()
    {
        NewList(out var rows);
        rows[0].With(new Panel { Corners = Corners.Top(8) }, new Label { Text = "<b>a</b> b", OutlineWidth = 1 });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Display.Width, Display.Height));
        var target = surface.Canvas;
        long allocated = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            // Each round overwrites the count, so the first two frames may allocate while caches
            // fill and the third alone is judged. Code added between the two readings must not
            // allocate.
            allocated = -GC.GetAllocatedBytesForCurrentThread();
            Canvases.LayOut();
            Canvases.Draw(target);
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        Assert.Equal(0, allocated);
    }

    private RectNode NewButton(int id)
    {
        var button = new Button();
        button.Clicked += () => clicked.Add(id);
        return new RectNode("", 100, 50).With(button).Add(new RectNode().Fill().With(new HitArea()));
    }

    private ScrollView NewList(out RectNode[] rows)
    {
        rows = [.. Enumerable.Range(0, 20).Select(NewButton)];
        var content = new RectNode().AlongTop(0).With(new StackLayout(Axis.Vertical), new SizeFitter { FitsHeight = true }).Add(rows);
        var viewport = new RectNode("", 100, 200).With(new Clip()).Add(content);
        canvas.Add(viewport);
        var scroll = viewport.Attach(new ScrollView { Viewport = viewport, Content = content });
        // The rows get their places in this frame, and tests read their bounds right after.
        Run(1);
        return scroll;
    }

    private void Click(RectNode node) => Drag(node, Vector2.Zero);

    private void Drag(RectNode node, Vector2 by)
    {
        var start = node.ScreenBounds.Center;
        Input.QueuePress(start);
        for (var step = 1; step <= 5; step++)
        {
            Input.QueueMove(start + by * step / 5);
            Run(1);
        }

        Input.QueueRelease(start + by);
        Run(2);
    }
}
