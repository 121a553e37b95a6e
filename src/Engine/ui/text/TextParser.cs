using System.Buffers;
using System.Text;

namespace GoingLive.Engine;

/// <summary>Turns a string into glyphs. Rich text knows the tags b and color; any other tag stays visible as it was written.</summary>
internal static class TextParser
{
    private const string ColorTag = "<color=";
    private static readonly Stack<Color> Colors = [];

    public static void Parse(string text, FontWeight weight, bool rich, bool upperCase, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        var boldDepth = 0;
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (rich && rest[0] == '<' && ReadTag(rest, ref boldDepth) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            var isValid = Rune.DecodeFromUtf16(rest, out var rune, out var length) == OperationStatus.Done;
            if (isValid && (rune.Value == '\n' || !Rune.IsControl(rune)))
            {
                var codePoint = upperCase ? Rune.ToUpperInvariant(rune).Value : rune.Value;
                glyphs.Add(Glyph.Of(codePoint, boldDepth > 0 ? FontWeight.Black : weight, Colors.Count > 0 ? Colors.Peek() : null, index));
            }

            index += length;
        }
    }

    /// <summary>Applies the tag at the start of the text and returns its length, or 0 if it is not a tag.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref int boldDepth)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<b>")
            boldDepth++;
        else if (tag is "</b>")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "</color>")
            Colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var color))
            Colors.Push(color);
        else
            return 0;

        return tag.Length;
    }
}
