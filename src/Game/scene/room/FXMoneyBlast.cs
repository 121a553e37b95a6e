/*
 * Swaps the main texture of the burst's material, which FXController requests just before it plays
 * the burst and which then stays until the next request.
 */
namespace Game;

/// <summary>Fills the money burst with coins, gems or both.</summary>
public sealed class FXMoneyBlast : CustomFXBase
{
    public required Material fxMaterial { get; init; }
    public required Texture softTexture { get; init; }
    public required Texture hardTexture { get; init; }
    public required Texture softAndHardTexture { get; init; }

    /// <summary>
    /// Soft takes the default arm.
    /// </summary>
    public void ChangeSprite(MoneyBlastType kind) => fxMaterial.MainTexture = kind switch
    {
        MoneyBlastType.Hard => hardTexture,
        MoneyBlastType.SoftAndHard => softAndHardTexture,
        _ => softTexture,
    };
}
