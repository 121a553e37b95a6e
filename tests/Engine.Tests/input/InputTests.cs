/*
 * Checks that input queued between two frames is handed out without loss. Tests queue whole
 * gestures or keystrokes at once; Watch then steps the engine frame by frame and reads the state
 * after each step.
 */
namespace GoingLive.Tests;

public class InputTests : EngineTest
{
    private static readonly Vector2 Place = new(100f, 100f);

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(3f, 3f, true)]
    [InlineData(40f, 40f, false)]
    public void Gestures_that_arrive_at_once_all_show_and_only_a_drag_moves_the_finger(float via, float end, bool staysPut)
    {
        for (var i = 0; i < 20; i++)
        {
            Input.QueuePress(Place);
            Input.QueueMove(Place + new Vector2(via, 0f));
            Input.QueueRelease(Place + new Vector2(end, 0f));
        }

        // 70 frames leave room for three per gesture, 60 in all, with some to spare.
        var frames = Watch(70, () => Input.Pointer);
        Assert.Equal(20, frames.Count(frame => frame is { Pressed: true, Released: false }));
        // Reads as (Position == Place) == staysPut: a shift of 3 must still be released at Place,
        // one of 40 must not.
        Assert.Equal(20, frames.Count(frame => frame is { Released: true, TouchCount: 1 } && frame.Position == Place == staysPut));
    }

    [Fact]
    public void No_key_press_is_lost_and_none_reaches_the_game_while_typing()
    {
        Input.QueueKey(new Keystroke(InputKey.Escape));
        Input.QueueKey(new Keystroke(InputKey.Escape, IsRepeat: true));
        Input.QueueKey(new Keystroke(InputKey.Escape));
        // Three keystrokes give two frames with the key down: each press gets its own, and the
        // repeat adds none.
        Assert.Equal([true, true, false], Watch(3, () => Input.KeyDown(InputKey.Escape)));

        Input.IsTyping = true;
        Input.QueueKey(new Keystroke(InputKey.Q));
        Input.QueueText("й");
        Run();
        Assert.False(Input.KeyDown(InputKey.Q));
        // Typed input stays readable as keystrokes, in order; the key itself carries no text,
        // hence the null.
        Assert.Equal([null, "й"], Input.Keystrokes.Select(keystroke => keystroke.Text));
    }

    private List<T> Watch<T>(int frames, Func<T> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Run();
        return read();
    })];
}
