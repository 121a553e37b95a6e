namespace GoingLive.Playtest;

/// <summary>A first start under the privacy law by a player who refuses personalisation.</summary>
internal sealed class ConsentDeniedChapter : Chapter
{
    public override PlayOptions Options => new() { Country = "GB", Seed = 2 };

    public override void Run(Player player)
    {
        player.Tap("Accept");
        player.WaitUntil(() => player.CanTap("Deny"));
        player.Picture("question");
        player.Tap("Deny");
        player.WaitForScene("Loading");
        if (KorimbelLocator.UserPrivacyData.canShowPersonalizedAds)
            player.Faults.Add("the refusal was not taken");
    }
}
