using System.Diagnostics;

namespace GoingLive.Playtest;

/// <summary>How many milliseconds each frame of a stretch of play took, until the renderer had finished it.</summary>
internal sealed record FrameTimes(List<double> All)
{
    public double Median => Percentile(50);

    public double Worst => All.Max();

    public static FrameTimes Of(Player player, Action play)
    {
        var times = new List<double>();
        player.Host.FrameTimed += times.Add;
        play();
        player.Host.FrameTimed -= times.Add;
        return new FrameTimes(times);
    }

    /// <summary>Frames that only clear and present the window.</summary>
    public static FrameTimes OfEmpty(DrivenWindow window, int count) => new([.. Enumerable.Range(0, count).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        window.Renderer.Clear();
        window.Window.Present();
        window.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    })]);

    public double Percentile(int rank) => All.Order().ElementAt((int)Math.Ceiling(All.Count * rank / 100.0) - 1);
}
