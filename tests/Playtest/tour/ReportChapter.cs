namespace GoingLive.Playtest;

/// <summary>What a player with a damaged save sees.</summary>
internal sealed class ReportChapter : Chapter
{
    public override void Run(Player player)
    {
        Preferences.SetString(SecurePrefs.Md5(Constants.PREFS_SAVE_KEY), "damaged");
        player.Tolerate("cannot be decrypted");
        player.WaitFor<ReportSceneController>();
        player.Wait(0.5f);
        player.Picture("card");
    }
}
