/*
 * Finds a skin tone's texture and preview colour by type; a tone without an entry gives a null
 * texture but a red preview.
 */
namespace Data;

/// <summary>The skin tones.</summary>
public sealed class SkinSetup
{
    public sealed record Skin(SkinType type, Texture skinTexture, Color previewColor);

    public required Skin[] skinData { get; init; }

    public Texture? GetSkinTexture(SkinType type) => Find(type)?.skinTexture;

    public Color GetSkinPreviewColor(SkinType type) => Find(type)?.previewColor ?? Color.Red;

    private Skin? Find(SkinType type) => Array.Find(skinData, skin => skin.type == type);
}
