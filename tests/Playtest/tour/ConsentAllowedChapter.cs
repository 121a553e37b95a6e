/*
 * Accepts the policy and allows personalised ads, checks that the answer was stored, then resets
 * the consent until each personalisation variant has been pictured. The dialog's own list supplies
 * the variants, so a new one joins the tour without a change here.
 */
namespace GoingLive.Playtest;

/// <summary>A first start under the privacy law by a player who allows personalisation, and is then asked again in every variant.</summary>
internal sealed class ConsentAllowedChapter : Chapter
{
    public override PlayOptions Options => new() { Country = "DE" };

    public override void Run(Player player)
    {
        player.Wait(0.6f);
        player.Picture("publisher");
        var variants = player.WaitFor<KorimbelConsentDialog>().personalizationDialogs.Select(variant => variant.Name).ToHashSet();
        player.Picture("policy");
        player.Tap("Accept");
        player.Tap("Allow");
        player.WaitForScene("Loading");
        if (!KorimbelLocator.UserPrivacyData.canShowPersonalizedAds)
            player.Faults.Add("the consent was not taken");

        player.Stage(() => Canvas.Root("Behind").Add(Kit.Backdrop()));
        // A reset may bring up a variant already seen. Removing it again changes nothing, and the
        // loop ends once the last name has come up.
        while (variants.Count > 0)
        {
            KorimbelLocator.getPlugin().ResetConsent();
            player.Frames();
            var variant = KorimbelConsentDialog.PersonalizationVariantName;
            variants.Remove(variant);
            player.Picture(variant.ToLowerInvariant());
            // When Deny cannot be tapped at first, a second picture shows the dialog after it can.
            if (!player.CanTap("Deny"))
            {
                player.WaitUntil(() => player.CanTap("Deny"));
                player.Picture(variant.ToLowerInvariant() + "-later");
            }

            player.Tap("Allow");
            player.Picture("notice");
            player.Tap("OK");
        }
    }
}
