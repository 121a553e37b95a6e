/*
 * Pools the frame times of six rounds of play and six of empty frames, then judges two ratios: the
 * median over the empty median, and the 99th percentile over the median. The shop, the dressing
 * room and a duet are timed once each and only noted. The scorecard is written after the play has
 * ended, from lists that the callback fills.
 */
namespace GoingLive.Playtest;

/// <summary>Drawn frames in the room while the player taps, against empty frames of the same window.</summary>
internal static class FramesBench
{
    private const int Rounds = 6;
    private const float RoundSeconds = 5f;
    private const int EmptyFramesPerRound = 50;
    private const float GlanceSeconds = 4f;

    public static void Run(FullRoom room, Scorecard card)
    {
        var (empty, full) = (new FrameTimes([]), new FrameTimes([]));
        List<(string Name, FrameTimes Times)> others = [];
        room.Play(FullRoom.Watched, player =>
        {
            FullRoom.Enter(player);
            // This first stretch of tapping is not timed, so one-off costs of entering the room
            // stay out of the rounds.
            FullRoom.Tap(player, RoundSeconds);

            // By turns, so that whatever else the machine does weighs on both alike.
            for (var round = 0; round < Rounds; round++)
            {
                empty.All.AddRange(FrameTimes.OfEmpty(player.Host.Window!, EmptyFramesPerRound).All);
                full.All.AddRange(FrameTimes.Of(player, () => FullRoom.Tap(player, RoundSeconds)).All);
            }

            player.OpenShop(UpgradeGroupType.Equipment);
            others.Add(("with the shop open", Glance(player)));
            // Each screen is left before the next is entered, so that each sample holds one screen
            // alone.
            player.Back();
            player.EnterDressingRoom();
            others.Add(("in the dressing room", Glance(player)));
            player.LeaveDressingRoom();
            player.StartDuet();
            others.Add(("during a duet", FrameTimes.Of(player, () => FullRoom.Tap(player, GlanceSeconds))));
        });

        Scorecard.Heading($"{full.All.Count} frames with chat, emoji and tapping");
        Scorecard.Note("empty frame, median", empty.Median, "ms");
        Scorecard.Note("frame, median", full.Median, "ms", $"99th percentile {full.Percentile(99):F1}, worst {full.Worst:F1}");
        card.Judge("median over empty frame", full.Median / empty.Median, 12, "x");
        card.Judge("99th percentile over median", full.Percentile(99) / full.Median, 2, "x");
        foreach (var (name, times) in others)
            Scorecard.Note($"frame {name}, median", times.Median, "ms",
                $"{times.Median / empty.Median:F1} x empty, worst {times.Worst:F1}");
    }

    private static FrameTimes Glance(Player player)
    {
        // The second that passes here is untimed and keeps the frames of the opening itself out of
        // the sample.
        FullRoom.Pass(player, 1f);
        return FrameTimes.Of(player, () => FullRoom.Pass(player, GlanceSeconds));
    }
}
