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

    public Material Skin { get; } = new() { MainTexture = Skins.GetSkinTexture(SkinType.tone_2) };

    public Material Hair { get; } = new() { Color = Color.Hex(0x7A4528) };

    public Material MakeUp { get; } = new() { MainTexture = Wardrobe.MakeUp[0] };

    private static SkinSetup.Skin Tone(SkinType type, uint rgb) => new(type, new Texture(Color.Hex(rgb)), Color.Hex(rgb));
}
