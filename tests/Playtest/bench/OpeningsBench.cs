/*
 * Walks through the game's screens twice on fresh copies of the same save and reports the slowest
 * frame of each opening. OpenAll sets the route and fills the list through its local functions
 * Time and Visit, and Run then judges the entries that have a target and merely notes the others.
 * The order of the route matters, since an opening is a first one only if nothing before it has
 * shown that screen.
 */
namespace GoingLive.Playtest;

/// <summary>The longest frame of each screen's first opening, with the driver's shader cache empty and then filled.</summary>
internal static class OpeningsBench
{
    private const double LongestStall = 100;
    private const float LookSeconds = 1.5f;

    public static void Run(FullRoom room, Scorecard card)
    {
        // One cache serves both passes: the cold pass fills it and the warm pass finds it filled.
        // Creating it inside the loop, or swapping the passes, would make the labels untrue.
        using var shaders = new ShaderCache();
        foreach (var cache in (string[])["cold", "warm"])
        {
            List<(string Name, bool HasTarget, double Worst)> openings = [];
            var resident = 0L;
            room.Play(FullRoom.Watched, player =>
            {
                OpenAll(player, openings);
                resident = Environment.WorkingSet;
            });
            Scorecard.Heading($"Longest frame of a first opening, {cache} shader cache");
            foreach (var (name, hasTarget, worst) in openings)
            {
                if (hasTarget)
                    card.Judge(name, worst, LongestStall, "ms");
                else
                    Scorecard.Note(name, worst, "ms");
            }

            Scorecard.Note("resident after all these, with the harness", resident / (1024.0 * 1024.0), "MB");
        }
    }

    private static void OpenAll(Player player, List<(string, bool, double)> openings)
    {
        void Time(string name, Action open, bool hasTarget = false) => openings.Add((name, hasTarget, FrameTimes.Of(player, open).Worst));

        // Times an opening together with the look at the screen that follows, and then goes back
        // to the room outside the timing, so that closing a screen is not charged to it.
        void Visit(string name, Action open, bool hasTarget = false)
        {
            Time(name, () =>
            {
                open();
                FullRoom.Pass(player, LookSeconds);
                // Pictures that are still being made can cause a late stall, so the timing runs on
                // until none is pending.
                player.WaitUntil(() => !ModelPicture.AnyPending, what: $"the pictures of {name}");
            }, hasTarget);
            player.Back();
            FullRoom.Pass(player, LookSeconds);
        }

        player.WaitForScene("Loading");
        var loading = FrameTimes.Of(player, () => player.WaitFor<MainController>()).All;
        // The wait ends with the frame in which MainController is found, so the last time belongs
        // to the room and the ones before it to the loading bar. At least two frames are needed,
        // as Max throws on an empty sequence.
        openings.AddRange(("under the loading bar", false, loading.SkipLast(1).Max()), ("the room's first frame", false, loading[^1]));
        Time("the money box and its burst", () => FullRoom.Enter(player));
        Time("the first taps", () => FullRoom.Tap(player, LookSeconds));

        // None is a member of the enum but not a page that could be opened.
        foreach (var page in Enum.GetValues<UpgradeGroupType>().Except([UpgradeGroupType.None]))
            Visit($"shop page {page}", () => ScrollThrough(player, player.OpenShop(page)), hasTarget: true);
        Visit("wardrobe, every tab", () => TurnTabs(player), hasTarget: true);

        Visit("store", () => player.Tap("Store"));
        Visit("prestige ladder", () => player.Tap("hud_prestige"));
        Visit("locations", () => player.Tap("hud_locations"));
        Time("roulette and its prize", () => WinPrize(player));
        Time("a move", () => Move(player));
    }

    /// <summary>
    /// Scrolling to the last row brings the rows below the fold into view, so their first drawing
    /// is timed too.
    /// </summary>
    private static void ScrollThrough(Player player, AllImprovementsPopup shop) =>
        player.ScrollTo(shop.Node.FindAll<UIBottomElement>()[^1].Node);

    private static void TurnTabs(Player player)
    {
        player.EnterDressingRoom();
        foreach (var slot in Enum.GetValues<VisualType>())
        {
            player.Tap($"{slot} tab");
            FullRoom.Pass(player, 0.5f);
        }
    }

    private static void WinPrize(Player player)
    {
        var visuals = PlayerData.ProgressWrapper.Visuals;
        // The save owns all clothes, which leaves nothing to buy. Removing all body items but the
        // one being worn makes room for purchases that lead up to the prize.
        visuals.GetVisualItemList(VisualType.Body)!.RemoveAll(item => item.id != visuals.GetCurrentVisualId(VisualType.Body));
        player.BuyClothesUpToPrize(VisualType.Body);
        player.Spin();
        player.Tap("collect");
        player.Tap("to_wardrobe");
        FullRoom.Pass(player, LookSeconds);
    }

    private static void Move(Player player)
    {
        // The remainder wraps round after the last location: with three of them, 2 is followed by
        // (2 + 1) % 3 = 0.
        var next = (LocationType)((PlayerData.ProgressWrapper.Location + 1) % Enum.GetValues<LocationType>().Length);
        player.Tap("hud_locations");
        player.Tap($"{next}/Go");
        player.WaitForScene(next.ToString());
        FullRoom.Pass(player, LookSeconds);
    }
}
