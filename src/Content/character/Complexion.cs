namespace GoingLive.Content;

/// <summary>The materials that the figures of one person share: skin, hair and make-up.</summary>
public sealed class Complexion
{
    public static readonly SkinSetup Skins = new()
    {
        skinData =
        [
            Tone(SkinType.tone_1, 0xFFE4D0),
            Tone(SkinType.tone_2, 0xFBCFA8),
            Tone(SkinType.tone_3, 0xEBB183),
            Tone(SkinType.tone_4, 0xA56C45),
        ],
    };

    public Material Skin { get; } = new() { MainTexture = Skins.GetSkinTexture(SkinType.tone_2) };

    public Material Hair { get; } = new() { Color = Color.Hex(0x7A4528) };

    public Material MakeUp { get; } = new() { MainTexture = Wardrobe.MakeUp[0] };

    private static SkinSetup.Skin Tone(SkinType type, uint rgb) => new(type, new Texture(Color.Hex(rgb)), Color.Hex(rgb));
}
