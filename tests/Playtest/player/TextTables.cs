namespace GoingLive.Playtest;

/// <summary>The shipped texts, read apart from the game so that they can be held against what it shows.</summary>
internal static class TextTables
{
    private static readonly ILookup<string, string> Words = Rows()
        .SelectMany(row => row.Skip(1), (row, text) => (Key: row[0], Text: text))
        .ToLookup(cell => cell.Key, cell => cell.Text);

    private static readonly string AllWords = string.Join('\n', Words.SelectMany(texts => texts));

    /// <summary>A key's words in every language; anything else stands for itself.</summary>
    public static string[] WordsOf(string key) => Words.Contains(key) ? [.. Words[key]] : [key];

    /// <summary>
    /// It is a key, or is shaped like one and begins as some key does, and no text says it.
    /// Nicknames have underscores too, so the shape alone would not tell.
    /// </summary>
    public static bool IsRawKey(string word)
    {
        var stem = word[..(word.IndexOf('_') + 1)];
        var isKeyLike = Words.Contains(word) || (stem.Length > 1 && Words.Any(row => row.Key.StartsWith(stem, StringComparison.Ordinal)));
        return isKeyLike && !word.Contains(' ') && !AllWords.Contains(word, StringComparison.Ordinal);
    }

    private static IEnumerable<string[]> Rows() => Directory.EnumerateFiles(Assets.PathOf("texts"), "*.tsv")
        .SelectMany(file => File.ReadLines(file).Skip(1))
        .Select(line => line.Split('\t'));
}
