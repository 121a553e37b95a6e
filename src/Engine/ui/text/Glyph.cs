namespace GoingLive.Engine;

/// <summary>One character of a parsed text: its advance at size 1, the colour a tag gave it, and its place in the source string.</summary>
internal readonly record struct Glyph(int CodePoint, ushort Id, float Advance, FontWeight Weight, Color? Color, int Index)
{
    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';

    public static Glyph Of(int codePoint, FontWeight weight, Color? color, int index)
    {
        var (id, advance) = Font.Of(weight).Glyph(codePoint == '\n' ? ' ' : codePoint);
        return new Glyph(codePoint, id, advance, weight, color, index);
    }
}
