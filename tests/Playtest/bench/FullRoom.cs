namespace GoingLive.Playtest;

/// <summary>The save of a player who has everything in a room: top tiers, decor, cat, award and the most elaborate outfit.</summary>
internal sealed class FullRoom : IDisposable
{
    public static readonly PlayOptions Watched = new() { Window = PlayOptions.UsualWindow, IsRealTime = true };

    private const float TapsPerSecond = 6f;

    private readonly SaveFolder original = new() { Now = DateTimeOffset.UtcNow - TimeSpan.FromHours(1) };

    public FullRoom(LocationType location)
    {
        var triangles = 0;
        Playtest.Play.On(original, player =>
        {
            player.ReachRoom();
            Progress.SetPrestige(Target.LastStep, isReset: true);
        });
        Playtest.Play.On(original, player =>
        {
            player.ReachRoom();
            Furnish(location);
            Dress(player);
            player.Wait(2f);
        });
        var places = new List<Vector2>();
        Play(new PlayOptions(), player =>
        {
            void Note(string button) => places.Add(player.PlaceOf(Sight.ButtonsCalled(button).First()));

            player.WaitFor<MoneyBoxPopup>();
            player.Wait(1f);
            Note("take");
            Enter(player);
            Array.ForEach(["hud_equipment", "hud_visual", "hud_interior", "hud_wardrobe", "hud_locations"], Note);
            triangles = DrawList.Of(Scenes.Root).TriangleCount;
        });
        Places = [.. places];
        TriangleCount = triangles;
    }

    public int TriangleCount { get; }

    /// <summary>Where the money box is taken, and then the HUD's buttons, for a player who cannot look inside the game.</summary>
    public Vector2[] Places { get; }

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public static LocationType Fullest() => Enum.GetValues<LocationType>().MaxBy(location =>
        Rooms.Of(location).Shell.TriangleCount + Rooms.Of(location).Decor.Sum(piece => piece.Model.TriangleCount));

    /// <summary>Goes from the program's start into the room, where no offer will cover it.</summary>
    public static void Enter(Player player)
    {
        player.ReachQuietRoom();
        if (player.Sees<MoneyBoxPopup>())
            player.Tap("take");
        Pass(player, 3f);
    }

    public static void Pass(Player player, float seconds) => player.TryWaitUntil(() => false, seconds);

    /// <summary>Lets time pass under a finger that taps as fast as a person can keep up.</summary>
    public static void Tap(Player player, float seconds)
    {
        var start = GameTime.Unscaled;
        for (var tap = 1; tap <= seconds * TapsPerSecond; tap++)
        {
            player.TapRoom();
            Pass(player, (float)(start + tap / TapsPerSecond - GameTime.Unscaled));
        }
    }

    /// <summary>A copy of the save, an hour after it was left.</summary>
    public SaveFolder Copy()
    {
        var copy = new SaveFolder { Now = DateTimeOffset.UtcNow };
        foreach (var file in Directory.EnumerateFiles(original.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        return copy;
    }

    public void Play(PlayOptions options, Action<Player> run)
    {
        using var save = Copy();
        Playtest.Play.On(save, options, run);
    }

    public void Dispose() => original.Dispose();

    private static void Furnish(LocationType location)
    {
        PlayerData.PlayerSettingsWrapper.SetAdsEnable(false, isRestored: false);
        Progress.AddLevel(Progress.Prestige.GetPrestigeLevel(Target.LastStep));
        Progress.Location = (int)location;
        ShopSteps.Furnish(location);
    }

    private static void Dress(Player player)
    {
        static int Triangles(Garment item) => item.Pieces.Sum(piece => piece.Model.TriangleCount);

        var slots = Enum.GetValues<VisualType>();
        var sex = PlayerData.InfoWrapper.Sex = Enum.GetValues<SexType>()
            .MaxBy(one => slots.Sum(slot => Wardrobe.Items(one, slot).Max(Triangles)));
        player.WinAllClothes();
        foreach (var slot in slots)
            Progress.Visuals.SetCurrentVisualId(slot, Wardrobe.Items(sex, slot).Index().MaxBy(entry => Triangles(entry.Item)).Index);
    }
}
