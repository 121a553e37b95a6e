/*
 * Runs 7200 frames without a window after ten untimed seconds of tapping, and judges the mean time
 * and the mean allocation of a frame. Time is taken around each frame, while memory is the
 * difference between two totals around the whole loop.
 */
using System.Diagnostics;

namespace GoingLive.Playtest;

/// <summary>The time and the memory that a frame takes without drawing, over two minutes of tapping.</summary>
internal static class LogicBench
{
    private const int Frames = 2 * 60 * 60;
    private const int FramesPerTap = 10;

    public static void Run(FullRoom room, Scorecard card)
    {
        var (times, bytes) = (new FrameTimes(new List<double>(Frames)), 0L);
        room.Play(new PlayOptions(), player =>
        {
            FullRoom.Enter(player);
            FullRoom.Tap(player, 10f);

            // The list must have its full room before the first total is read, or its growth would
            // count as the game's allocation.
            times.All.EnsureCapacity(Frames);
            var before = GC.GetTotalAllocatedBytes(precise: true);
            for (var frame = 0; frame < Frames; frame++)
            {
                // Of every ten frames the first presses the button, the second releases it and the
                // other eight leave it alone, which makes six taps a second at 60 frames a second.
                if (frame % FramesPerTap < 2)
                    player.Host.SetButton(Display.Size / 2f, isDown: frame % FramesPerTap == 0);
                var start = Stopwatch.GetTimestamp();
                player.Frames();
                times.All.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        });

        Scorecard.Heading($"{Frames} frames without drawing");
        card.Judge("frame, mean", times.All.Average(), 0.25, "ms");
        Scorecard.Note("frame, 99th percentile", times.Percentile(99), "ms", $"worst {times.Worst:F1}");
        card.Judge("allocated in a frame, mean", bytes / 1024.0 / Frames, 1, "KB");
    }
}
