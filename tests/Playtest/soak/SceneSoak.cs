using System.Reflection;
using GoingLive.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace GoingLive.Playtest;

/// <summary>
/// Moves from room to room in the real window, using each, and holds what the game keeps afterwards against what it kept before.
/// </summary>
internal static class SceneSoak
{
    private const int GlNamesSearched = 20_000;

    // Caches of glyphs and pictures settle slowly; a room leaked at each change would be many times this.
    private static readonly Dictionary<string, long> Leeway = new() { ["managed KB"] = 1024, ["resident MB"] = 40 };

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    public static int Run(int changes)
    {
        var options = new PlayOptions { Window = (270, 480), Patience = TimeSpan.FromMinutes(30) };
        return Lanes.Run([changes], _ => Play.Fresh(options, player => Compare(player, changes)));
    }

    private static void Compare(Player player, int changes)
    {
        var oldScenes = new List<WeakReference>();
        MainController.PreloadSceneEvent += () => oldScenes.Add(new WeakReference(Scenes.Root));

        // What is built once and shared is built by the first lap through the rooms.
        var lap = Math.Min(changes, Enum.GetValues<LocationType>().Length + 1);
        PlaySeason(player, lap, oldScenes);
        var (subscribers, before) = (StaticState.Subscribers(), Measure(player));
        PlaySeason(player, changes, oldScenes);
        var (subscribersAfter, after) = (StaticState.Subscribers(), Measure(player));

        Console.WriteLine($"scene changes: {changes}; subscribers of {subscribers.Count} events {subscribers.Values.Sum()} -> "
            + $"{subscribersAfter.Values.Sum()}, {string.Join(", ", before.Select(was => $"{was.Key} {was.Value} -> {after[was.Key]}"))}");
        player.Faults.AddRange(subscribersAfter.Where(now => now.Value != subscribers.GetValueOrDefault(now.Key))
            .Select(now => $"{now.Key} went from {subscribers.GetValueOrDefault(now.Key)} to {now.Value} subscribers"));
        player.Faults.AddRange(after.Where(now => now.Value > before[now.Key] + Leeway.GetValueOrDefault(now.Key))
            .Select(now => $"{now.Key} grew from {before[now.Key]} to {now.Value}"));
        player.Faults.AddRange(StaticState.PathsToDestroyed().Select(path => $"destroyed but held: {path}"));
    }

    /// <summary>Moves house again and again, and ends with a prestige reset, which always leaves the same scene.</summary>
    private static void PlaySeason(Player player, int changes, List<WeakReference> oldScenes)
    {
        var rooms = Enum.GetValues<LocationType>();
        player.ReachRoom();
        Progress.AddLevel(Progress.Prestige.GetPrestigeLevel(Progress.PrestigeIndex + 5));
        for (var move = 1; move < changes; move++)
        {
            UseRoom(player);
            var next = rooms[move % rooms.Length].ToString();
            player.Tap("hud_locations");
            player.Wait(0.5f);
            Draw(player);
            player.Tap($"{next}/Go");
            player.WaitForScene(next);
            player.Wait(0.5f);
            Draw(player);
            SceneRemains.ExpectNone(oldScenes);
        }

        UseRoom(player);
        Progress.SetPrestige(Progress.PrestigeIndex + 1, isReset: true);
        player.WaitFor<StartCustomizationPopup>();
        player.Wait(2f);
        Draw(player);
        SceneRemains.ExpectNone(oldScenes);
    }

    // Many screens subscribe only once they have been opened.
    private static void UseRoom(Player player)
    {
        UIController.instance.SwitchBoostersEnabling();
        player.TapRoom(times: 3);
        Draw(player);
        foreach (var screen in (string[])["HUD/hud_equipment", "HUD/hud_visual", "hud_prestige", "Store", "Settings", "Rank"])
        {
            player.Tap(screen);
            player.Wait(0.5f);
            Draw(player);
            player.Back();
            player.WaitUntilGone<BasePopup>();
        }

        player.EnterDressingRoom();
        Draw(player);
        player.LeaveDressingRoom();

        // Leaving the dressing room brings the duet's live window out.
        Draw(player);
    }

    private static void Draw(Player player) => player.Host.Capture()?.Dispose();

    private static Dictionary<string, long> Measure(Player player)
    {
        // Skia hoards objects that nothing uses any more, up to a budget of its own.
        var renderer = player.Host.Window!.Renderer;
        renderer.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(renderer)).OfType<GRContext>().Single().PurgeResources();

        using var gl = GL.GetApi(GameWindow.FindGlFunction);
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return new Dictionary<string, long>
        {
            ["nodes"] = CountNodes(Scenes.Root) + CountNodes(Scenes.Kept),
            ["components"] = Scenes.FindAll<Component>(includeInactive: true).Count,
            ["meshes and textures"] = renderer.World.ObjectCount,
            ["GL objects"] = kinds.Sum(isOne => Enumerable.Range(1, GlNamesSearched).Count(name => isOne((uint)name))),
            ["managed KB"] = GC.GetTotalMemory(forceFullCollection: true) / 1024,
            ["resident MB"] = Environment.WorkingSet >> 20,
        };
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
