using System.Diagnostics;
using GoingLive.Desktop;
using SkiaSharp;

namespace GoingLive.Playtest;

/// <summary>The host of a played game: on a stepped clock, with the real window or without. Points are screen pixels.</summary>
public sealed class PlayHost(string dataFolder, DrivenWindow? window) : HeadlessHost(dataFolder)
{
    private const int MostDraws = 100;
    private const float PacedFrameRate = 60f;

    private readonly FramePacer pacer = new();

    /// <summary>In real time: the milliseconds that a frame took, without the wait for its turn.</summary>
    public event Action<double>? FrameTimed;

    public DrivenWindow? Window => window;

    /// <summary>Drawing takes nearly all of a frame, so by default only the frames that are looked at are drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    public override void Step(float seconds = FrameSeconds)
    {
        if (!IsRealTime)
        {
            base.Step(seconds);
            return;
        }

        seconds = pacer.WaitForNextFrame(PacedFrameRate);
        var start = Stopwatch.GetTimestamp();
        base.Step(seconds);
        window?.Renderer.Finish();
        FrameTimed?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override void PollEvents()
    {
        if (window is not null)
            WindowEvents.Deliver(window.Window);
    }

    public override void Draw()
    {
        if (window is null || !(DrawsEveryFrame || IsRealTime))
            return;

        window.Renderer.Draw();
        window.Window.Present();
    }

    public override void SetTextInput(bool isOn) => window?.Window.SetTextInput(isOn);

    /// <summary>Draws the present state of the game; null without a window.</summary>
    public SKBitmap? Capture()
    {
        if (window is null)
            return null;

        // A picture of a model is asked for in one frame and shown from the next.
        var draws = 0;
        do
            window.Renderer.Draw();
        while ((ModelPicture.AnyPending || LivePicture.AnyDue) && ++draws < MostDraws);

        var picture = window.Renderer.Capture();
        window.Window.Present();
        return picture;
    }

    public void Move(Vector2 pixel)
    {
        if (window is null)
            Input.QueueMove(pixel);
        else
            window.Move(pixel);
    }

    public void SetButton(Vector2 pixel, bool isDown)
    {
        if (window is not null)
            window.SetButton(pixel, isDown);
        else if (isDown)
            Input.QueuePress(pixel);
        else
            Input.QueueRelease(pixel);
    }

    public void TurnWheel(float notches)
    {
        if (window is null)
            Input.QueueWheel(notches);
        else
            window.TurnWheel(notches);
    }
}
