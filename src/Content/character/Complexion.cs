namespace GoingLive.Content;

/// <summary>The materials that the figures of one person share: skin, hair and make-up.</summary>
public sealed class Complexion
{
    public static readonly SkinSetup Skins = new()
    {
        skinData =
        [
            Tone(SkinType.tone_1, 0xFFE9D8),
            Tone(SkinType.tone_2, 0xFFD6B0),
            Tone(SkinType.tone_3, 0xF2BE92),
            Tone(SkinType.tone_4, 0xAD744C),
        ],
    };

    /// <summary>The first is the one that everybody is born with. Saves hold the index, so new colours go at the end.</summary>
    public static readonly ColorSetup HairColors = Dyes(
        0x7A4528, 0xF2C45A, 0x35304A, 0xE8682A, 0xFF5C93, 0x45B4F5, 0x9A62F0, 0x3ED6A4, 0xD62E44, 0xECE8F5, 0x3A56D8, 0xA8DC3C);

    public Material Skin { get; } = new() { MainTexture = Skins.GetSkinTexture(SkinType.tone_2) };

    public Material Hair { get; } = new() { Color = HairColors.GetColor(0) };

    public Material MakeUp { get; } = new() { MainTexture = Wardrobe.MakeUp[0] };

    private static ColorSetup Dyes(params uint[] colors) =>
        new() { ColorData = [.. colors.Select((rgb, id) => new ColorSetup.HairColor(id, new Material { Color = Color.Hex(rgb) }))] };

    private static SkinSetup.Skin Tone(SkinType type, uint rgb) => new(type, new Texture(Color.Hex(rgb)), Color.Hex(rgb));
}
