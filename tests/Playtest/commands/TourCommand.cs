/*
 * Pairs each chosen chapter with each language and plays the pairs through Lanes. Visit gives each
 * pair its own save folder, lets the chapter prepare it, then plays the chapter with a pattern for
 * its picture files. A visit that throws counts as failed, and one failure makes the command
 * return false.
 */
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
        // The first word left after the options is the folder, and the others are chapter names.
        var folder = Directory.CreateDirectory(rest.Words.FirstOrDefault() ?? throw new FormatException("The tour needs a folder."));
        var chapters = Choose([.. rest.Words.Skip(1)]);

        var runs = chapters.SelectMany(_ => languages, (chapter, language) => (Chapter: chapter, Language: language)).ToList();
        // Uses half the cores but at least one lane: 8 cores give 4, and 1 core gives 1 rather
        // than 0.
        var failed = Lanes.Run(
            runs,
            run => Visit(run.Chapter, run.Language, size, folder),
            nameOf: run => $"{run.Chapter.Name} ({run.Language})",
            lanes: Math.Max(Environment.ProcessorCount / 2, 1));

        Console.WriteLine($"tour: {runs.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    private static void Visit(Chapter chapter, string language, (int Width, int Height) window, DirectoryInfo folder)
    {
        var options = chapter.Options with { Language = language };
        // A folder for each visit keeps visits from sharing a save; it is deleted when the visit
        // ends, even by an exception.
        using var save = new SaveFolder();
        chapter.Prepare(save, options);

        // A chapter cannot travel to the game's process, so its name does.
        var type = chapter.GetType().FullName!;
        // The doubled braces leave a literal {0}, which Player replaces with the picture's name:
        // "shop-{0}-ru.png" becomes "shop-open-ru.png" for the picture "open".
        var pictures = Path.Combine(folder.FullName, $"{chapter.Name}-{{0}}-{language}.png");
        Play.On(save, options with { Window = window, Pictures = pictures }, player =>
        {
            ((Chapter)Activator.CreateInstance(Type.GetType(type)!)!).Run(player);
            // Comes after Run because it takes in only the errors logged so far. Tolerated ones
            // are left out.
            player.CountErrorsAsFaults();
        });
        Console.WriteLine($"ok     {chapter.Name} ({language})");
    }

    /// <summary>
    /// Without names, gives all chapters; otherwise those named, in the order given. The match is
    /// case-sensitive.
    /// </summary>
    private static List<Chapter> Choose(string[] names)
    {
        var all = Discovery.OneOfEach<Chapter>();
        return names.Length == 0 ? all : [.. names.Select(name => all.Find(chapter => chapter.Name == name)
            ?? throw new FormatException(
                $"No chapter is called {name}. There are: {string.Join(", ", all.Select(known => known.Name))}."))];
    }

    /// <summary>
    /// Needs exactly two parts around a small x. "540x" has two, but then int.Parse throws a
    /// FormatException as well.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) => text.Split('x') is [var width, var height]
        ? (int.Parse(width), int.Parse(height))
        : throw new FormatException("A size is written like 540x960.");
}
