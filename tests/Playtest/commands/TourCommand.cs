using System.Collections.Concurrent;

namespace GoingLive.Playtest;

/// <summary>Plays the chapters of the tour in the real window, in every language, and keeps their pictures.</summary>
internal sealed class TourCommand : ICommand
{
    private static readonly string[] Languages = ["en", "ru"];

    public string Name => "tour";

    public string Usage => "DIR [CHAPTER...] [--lang en|ru] [--size WxH]: writes a picture of every screen to DIR";

    public bool Run(string[] arguments)
    {
        var rest = new Arguments(arguments);
        var languages = rest.TakeValue("--lang") is { } only ? [only] : Languages;
        var size = rest.TakeValue("--size") is { } text ? ParseSize(text) : PlayOptions.UsualWindow;
        var folder = Directory.CreateDirectory(rest.Words.FirstOrDefault() ?? throw new FormatException("The tour needs a folder."));
        var chapters = Choose([.. rest.Words.Skip(1)]);

        var runs = chapters.SelectMany(_ => languages, (chapter, language) => (chapter, language)).ToList();
        var failed = 0;
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
            run =>
            {
                var pictures = Path.Combine(folder.FullName, $"{run.chapter.Name}-{{0}}-{run.language}.png");
                if (!Visit(run.chapter, run.chapter.Options with { Language = run.language, Window = size, Pictures = pictures }))
                    Interlocked.Increment(ref failed);
            });

        Console.WriteLine($"tour: {runs.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    private static bool Visit(Chapter chapter, PlayOptions options)
    {
        try
        {
            using var save = new SaveFolder();
            chapter.Prepare(save, options with { Window = null, Pictures = null });
            var type = chapter.GetType().FullName!;
            Play.On(save, options, player =>
            {
                ((Chapter)Activator.CreateInstance(Type.GetType(type)!)!).Run(player);
                player.Faults.AddRange(player.Errors.Select(error => $"logged: {error}"));
            });
            Console.WriteLine($"ok     {chapter.Name} ({options.Language})");
            return true;
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"FAILED {chapter.Name} ({options.Language})\n{failure.Message}");
            return false;
        }
    }

    private static List<Chapter> Choose(string[] names)
    {
        var all = Discovery.OneOfEach<Chapter>();
        return names.Length == 0 ? all : [.. names.Select(name => all.Find(chapter => chapter.Name == name)
            ?? throw new FormatException($"No chapter is called {name}. There are: {string.Join(", ", all.Select(known => known.Name))}."))];
    }

    private static (int Width, int Height) ParseSize(string text) => text.Split('x') is [var width, var height]
        ? (int.Parse(width), int.Parse(height))
        : throw new FormatException("A size is written like 540x960.");
}
