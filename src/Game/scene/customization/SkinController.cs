/*
 * Puts the texture of the saved skin tone on the skin material, at the start and on each
 * OnSkinChangedEvent, and offers preview colours through the static instance.
 */
namespace Controllers;

/// <summary>Paints the streamer's skin in the saved tone.</summary>
public sealed class SkinController : BaseController
{
    public static SkinController instance { get; private set; } = null!;

    public required SkinSetup setup { get; init; }

    public required Material skinMaterial { get; init; }

    public override void Init()
    {
        base.Init();
        instance = this;
        RefreshSkin();
    }

    public void RefreshSkin() => skinMaterial.MainTexture = setup.GetSkinTexture(PlayerData.InfoWrapper.Skin);

    /// <summary>
    /// Looks up the colour for any tone asked about, without touching the material or the saved
    /// tone.
    /// </summary>
    public Color GetSkinColor(SkinType type) => setup.GetSkinPreviewColor(type);

    protected override void Subscribe() => PlayerData.InfoWrapper.OnSkinChangedEvent += RefreshSkin;

    protected override void UnSubscribe() => PlayerData.InfoWrapper.OnSkinChangedEvent -= RefreshSkin;
}
