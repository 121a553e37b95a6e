/*
 * Turns game events into named sounds for SoundController, which looks the name up and picks a
 * source. The methods that start a sound all go through Play, which applies the player's volume.
 * The methods that stop one call SoundController directly, so they work at zero volume too.
 */
namespace SoundAndMusicTools;

/// <summary>What the game calls to make a sound: one operation for each event, silent while the player has sound switched off.</summary>
public static class CustomeSoundController
{
    public static float SoundVolume => SoundAndMusicSettings.SoundVolume;

    /// <summary>Plays a sound at a share of the player's volume.</summary>
    public static void Play(SoundName name, float volume = 1f)
    {
        // The volume is also 0 until the save is loaded, so earlier calls are dropped here and
        // take no source from the pool.
        if (SoundVolume > 0f)
            SoundController.Play2D(name, SoundVolume * volume);
    }

    public static void PlayPopupOpen() => Play("PopupOpen");

    public static void PlayPopupClose() => Play("PopupClose");

    public static void PlayButton() => Play("Button");

    /// <summary>
    /// Played at a share of 0.3: with the player's volume at 0.5 the source gets 0.15.
    /// </summary>
    public static void PlayUpgrade() => Play(SoundController.Upgrade, SoundController.UpgradeShare);

    public static void PlayActiveGame() => Play(SoundController.ActiveGame);

    /// <summary>
    /// Stops the source that last played this sound, which SoundController remembers by name; with
    /// none remembered it does nothing.
    /// </summary>
    public static void StopActiveGame() => SoundController.Stop2D(SoundController.ActiveGame);

    public static void PlayNewDevice() => Play("NewDevice");

    public static void PlayNewLevelReady() => Play("NewLevelReady");

    public static void PlayMoneyBoom() => Play("MoneyBoom");

    public static void PlayChangeLocation() => Play("ChangeLocation");

    public static void PlayStreamEvent() => Play(SoundController.StreamEvent, SoundController.StreamEventShare);

    public static void StopStreamEvent() => SoundController.Stop2D(SoundController.StreamEvent);

    public static void PlayShowBooster() => Play("ShowBooster");

    public static void PlayRateGameStart() => Play("RateGameStart");

    public static void PlayRateGameLike() => Play("RateGameLike");

    public static void PlayRateGameDislike() => Play("RateGameDislike");

    public static void PlayRateGameProgressMove() => Play("RateGameProgressMove");

    /// <summary>
    /// The name comes from a shared constant because SoundController matches it to remember the
    /// source for the stop call below.
    /// </summary>
    public static void PlayRateGameBlaBla() => Play(SoundController.BlaBla);

    public static void StopRateGameBlaBla() => SoundController.Stop2D(SoundController.BlaBla);

    public static void PlayRateGameError() => Play("RateGameError");

    public static void PlayChangeVisualInDressRoom() => Play("ChangeVisualInDressRoom");

    /// <summary>
    /// Uses the same database row as PlayRateGameProgressMove, so a change to that row is heard in
    /// both places.
    /// </summary>
    public static void PlayFlyingIconAppear() => Play("RateGameProgressMove");

    public static void PlayAddNewVisualToDressRoomIcon() => Play("AddCoins");

    public static void PlayTransitionOutChair() => Play("Fly");

    public static void PlayTransitionInChair() => Play("ToChair");

    /// <summary>
    /// Shares its sound with PlayTransitionOutChair, while the two transitions in have different
    /// ones.
    /// </summary>
    public static void PlayTransitionOutDressRoom() => Play("Fly");

    public static void PlayTransitionInDressRoom() => Play("Landing");

    public static void PlayRouletteTick() => Play("RouletteTick");

    public static void PlayRouletteWin() => Play("RouletteWin");

    public static void PlayRouletteStart() => Play("RouletteStart");
}
