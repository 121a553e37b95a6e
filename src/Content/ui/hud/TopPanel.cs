namespace GoingLive.Content;

/// <summary>The wallet, the viewers and the level bar across the top of the screen.</summary>
public sealed class TopPanel
{
    /// <summary>Where the wallet's pill ends, right and below; the ticks of income rise under it.</summary>
    public const float WalletRight = Side + WalletWidth, WalletBottom = FirstRow + RowHeight;

    private const float RowHeight = 30f;
    private const float FirstRow = 9f;

    // The level bar keeps a gap under the first row, high enough for a tick of income.
    private const float SecondRow = 50f;
    private const float BarHeight = 22f;
    private const float Side = Theme.Margin;

    // A billion gems take the room of "1000.0M" in the smallest type. The wallet can spare it, now that the ticks rise below it.
    private const float WalletWidth = 111f;
    private const float GemsWidth = 97f;
    private const float Gap = 4f;

    public readonly RectNode Node, LevelGroup;
    public readonly Label Soft, Hard, Viewers, Level;
    public readonly Image Progress;
    public readonly Button Store, Settings, Rank, NewLevel;

    public TopPanel(Node mainParent, Node popupParent)
    {
        var wallet = Kit.Counter(Icons.Coin, out Soft, WalletWidth, RowHeight).Named("Soft");
        var gems = Kit.Counter(Icons.Gem, out Hard, GemsWidth, RowHeight).Named("Hard");
        Hard.RectNode.Fill(new Insets(RowHeight, 0f, 26f, 0f));
        gems.Add(Kit.IconButton(Icons.Plus, out Store, 20f, Theme.Gain).Named("Store").Pin(Anchor.Right, 4f));

        var live = Kit.Box(Theme.Glass, Corners.Round).Named("Viewers").Sized(91f, RowHeight).Add(
            Kit.Box(Theme.Live, Corners.Round).Sized(37f, 20f).Pin(Anchor.Left, 5f).Add(Kit.Text("hud_live", Theme.Tag.Sized(10f)).Fill()),
            Kit.Text(out Viewers, Theme.Counter.Sized(14f)).Fill(new Insets(44f, 0f, 4f, 0f)));

        var gear = Kit.Box(Theme.Glass, Corners.Round).Named("Settings").Sized(RowHeight, RowHeight).Add(Kit.Icon(Icons.Gear, 20f));

        LevelGroup = Kit.ProgressBar(out Progress, Theme.Gain, BarHeight, Theme.Glass).Named("Level").Fill().Add(
            Kit.Text(out Level, Theme.Caption.Sized(13f) with { Outline = 1f }).Fill());
        Progress.RectNode.Fill(2f);

        var levelUp = Kit.Tile(
            out NewLevel,
            Theme.Gain,
            Kit.Row(8f, Kit.Icon(Icons.Star, 20f), Kit.Word("hud_new_level", Theme.Caption.Sized(15f)), Kit.Icon(Icons.Star, 20f))
                .With(new Pulse(0.96f, 1.08f, 0.9f)),
            Kit.Sparkle(13f, 0f).Pin(Anchor.Left, 22f),
            Kit.Sparkle(13f, 0.5f).Pin(Anchor.Right, 22f),
            Kit.Shine());

        // Over a page only the close button answers: another page opened from here would leave this one without it.
        var overPage = Kit.Layer("Over page", Kit.CloseButton(out var close).Pin(Anchor.TopRight, Side - 1f, FirstRow - 2f))
            .With(new HitArea());
        var behaviour = new UITopPanelBehaviour { mainScreenParent = mainParent, popupScreenParent = popupParent, button = overPage };
        close.Clicked += behaviour.CloseCurrentPopup;

        Node = new RectNode("Top panel").AlongTop(Theme.TopBarHeight).With(behaviour).Add(
            wallet.Pin(Anchor.TopLeft, Side, FirstRow),
            gems.Pin(Anchor.TopLeft, WalletRight + Gap, FirstRow),
            live.Pin(Anchor.TopLeft, Side + 216f, FirstRow),
            gear.Pin(Anchor.TopRight, Side - 1f, FirstRow).Pressable(out Settings),
            new RectNode("Level row", 302f, BarHeight).Pin(Anchor.TopRight, Side, SecondRow).Add(
                LevelGroup,
                levelUp.Named("New level").Fill(new Insets(0f, -3f, 0f, -5f))),
            Kit.Icon(Icons.Medal, 36f).Named("Rank").Pin(Anchor.TopLeft, Side - 3f, SecondRow - 7f).Pressable(out Rank),
            overPage);
        mainParent.Add(Node);
    }
}
