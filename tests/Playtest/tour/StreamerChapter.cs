/*
 * Follows the streamer from desk to walk, phone, run and chair, waiting on the behaviour state and
 * the walking distance instead of fixed times. Tapping is what changes the pace, so KeepTapping
 * runs just before the pictures of the phone, the run and the lively pose.
 */
namespace GoingLive.Playtest;

/// <summary>The streamer's day: at the desk, out of the chair, round the room with and without the phone, and back.</summary>
internal sealed class StreamerChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachRoom();

        // No offer may open over the pictures.
        UIController.instance.StopAllRoutines();
        var behaviour = player.WaitFor<ChracterBehaviourController>();
        var walker = player.WaitFor<WalkAgent>();
        player.Wait(2.5f);
        player.Picture("typing");

        player.WaitUntil(() => behaviour.state == CharacterBehaviourType.Walking);
        player.Film("hop-out", frames: 8, secondsApart: 0.11f);
        player.Wait(0.6f);
        player.Film("walk");

        player.WaitUntil(() => walker.RemainingDistance == 0f);
        player.Wait(1.5f);
        player.Picture("standing");
        KeepTapping(player, seconds: 1.4f);
        player.Picture("phone");

        PlayerData.InfoWrapper.Sex = SexType.Female;
        // Taps on until a walk with at least 2 units left begins, so that the run is not over
        // before it is filmed.
        while (walker.RemainingDistance < 2f)
            KeepTapping(player, seconds: 0.2f);
        KeepTapping(player, seconds: 0.4f);
        player.Film("run", secondsApart: 0.07f);

        player.WaitUntil(() => behaviour.state == CharacterBehaviourType.BaseSitting, seconds: 120f);
        player.Film("hop-in", frames: 8, secondsApart: 0.11f);
        player.WaitUntil(() => SexController.instance.CharacterAnimator.GetBool(Constants.IsBoring));
        player.Film("bored", frames: 6, secondsApart: 0.6f);
        KeepTapping(player, seconds: 1.4f);
        player.Picture("lively");
    }

    private static void KeepTapping(Player player, float seconds)
    {
        // Each tap counts for 0.2 seconds, so 1.4 gives seven taps and 0.4 gives two. Stopping at
        // 0.01 and not at 0 keeps a rounding remainder from adding one more.
        for (var left = seconds; left > 0.01f; left -= 0.2f)
        {
            player.TapAt(90f, 230f);
            player.Wait(0.17f);
        }
    }
}
