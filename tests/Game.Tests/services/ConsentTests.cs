/*
 * Follows the privacy consent from finding out whether the law applies, through the dialog and its
 * button variants, to what is stored and what ads and analytics then do. The country comes from
 * the device or, failing that, from a server, which TestServer imitates with good, broken and
 * missing answers. Results are read from the stored entry, from the live privacy data and from the
 * service journals. AskAgainUntil reopens the dialog until it has the wanted variant.
 */
using System.Text.Json.Nodes;

namespace GoingLive.Tests;

public class ConsentTests
{
    private const string Entry = "KorimbelConsentDialogData";

    private static readonly PlayOptions Germany = new() { Country = "DE" };

    private static UserPrivacy Privacy => KorimbelLocator.UserPrivacyData;

    /// <summary>
    /// Throws when nothing is stored, so check that the entry exists where that can happen. An
    /// answered question leaves 2.
    /// </summary>
    private static int StoredAskState => (int)JsonNode.Parse(Preferences.GetString(Entry))!["AskState"]!;

    /// <summary>
    /// Case and surrounding spaces are ignored, and Greece is known by both of its codes. Null
    /// means no verdict, which differs from false: a one-letter code decides nothing, while US is a
    /// clear no.
    /// </summary>
    [Theory]
    [InlineData(" de ", true)]
    [InlineData("EL", true)]
    [InlineData("GR", true)]
    [InlineData("GB", true)]
    [InlineData("US", false)]
    [InlineData("D", null)]
    [InlineData(null, null)]
    public void The_device_country_decides_whether_the_law_applies(string? country, bool? underLaw) =>
        Assert.Equal(underLaw, LawVerdict.FromCountry(country)?.UnderLaw);

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Deny", false)]
    public void The_answer_governs_ads_and_analytics_and_is_not_asked_for_again(string answer, bool allowed)
    {
        // Runs right after the answer and again after a restart with a new mediation, so both
        // sessions must behave alike without another question.
        void PlayOn(Player player, ScriptedMediation ads)
        {
            player.ReachRoom();
            player.WaitForAdOffer();
            ads.OnShow = ad => ad.Report("paid reward close");
            Analitics.SetRevenueParameter("gift");
            AdsBehaviour.ShowRewardInterstitial(() => { });
            player.Wait(2f);

            Assert.Equal(3, ads.Ads.Count);
            // The npa extra is "1" after a refusal and absent, not "0", after consent.
            Assert.All(ads.Ads, ad => Assert.Equal(allowed ? null : "1", ad.Request!.Extras.GetValueOrDefault("npa")));
            var text = allowed ? "1" : "0";
            Assert.Equal(new MediationConsent(allowed, text, true, allowed, text, true, allowed), ads.Consent);
            // A refusal must leave the outside services without even a journal, not just without
            // events.
            Assert.All(Journals.OutsideClients, client => Assert.Equal(allowed, Journals.Exists(client)));
            // The journal outlives the restart, so finding exactly these two events the second
            // time proves that the dialog was not shown again.
            Assert.Equal(["show_pers", allowed ? "enable_pers" : "disable_pers"], Journals.Events("publisher"));
        }

        Play.Fresh(
            Germany,
            player =>
            {
                var ads = new ScriptedMediation().Install();
                player.Tap("PolicyLink");
                player.Tap("Accept");
                player.WaitUntil(() => player.CanTap(answer));
                // Accepting the policy is not yet consent: until the second question is answered,
                // no ad is requested and no outside service writes.
                Assert.Empty(ads.Ads);
                Assert.DoesNotContain(Journals.OutsideClients, Journals.Exists);
                player.Tap(answer);

                Assert.Equal([GameSettings.Current.PolicyUrl], player.Host.OpenedUrls);
                // Compares the stored text as a whole, so renaming or reordering its properties
                // breaks this check.
                Assert.Equal(
                    $$"""{"AskState":2,"ShowPersonalized":{{(allowed ? "true" : "false")}},"UnderLaw":true,"UserAge":0,"Country":"DE"}""",
                    Preferences.GetString(Entry));
                PlayOn(player, ads);
            },
            restart => PlayOn(restart, new ScriptedMediation().Install()));
    }

    [Fact]
    public void The_late_deny_button_does_nothing_before_its_time_and_a_changed_answer_asks_for_a_restart() => Play.Fresh(player =>
    {
        player.WaitForScene("Loading");
        AskAgainUntil(player, "LateDeny");
        // Calls the handler directly, past the button that cannot be tapped yet. The dialog has to
        // ignore the early call by itself and stay open.
        KorimbelConsentDialog.Instance.OnPersonalDataDenied();
        Assert.True(player.Sees<KorimbelConsentDialog>());
        Assert.False(player.CanTap("Deny"));

        player.Wait(2.1f);
        player.Tap("Deny");
        Assert.False(Privacy.canShowPersonalizedAds);
        Assert.True(player.Reads("Please restart game to apply changes."));
    });

    [Fact]
    public void Unreadable_stored_answers_give_way_to_those_of_the_native_sdk() => Play.Fresh(player =>
    {
        // Cut off in the middle of the JSON, so parsing fails and the answer must come from
        // elsewhere.
        Preferences.SetString(Entry, "{\"AskState\":");
        var device = Clients.Current.Device;
        // Two stubs are nested: one answers 2 to a single question of the native SDK, the other
        // makes the device hand out that SDK. Both must be in place before loading, when the
        // answers are read.
        var refused = Stub.Except(device.Bind<INativeSdk>(INativeSdk.ClassName), nameof(INativeSdk.IsAllowedPersonalization), 2);
        Clients.Current = Clients.Current with { Device = Stub.Except(device, nameof(IDevice.Bind), refused) };

        player.WaitForScene("Loading");

        Assert.Equal((false, true, 2), (Privacy.canShowPersonalizedAds, Privacy.isEuUser, StoredAskState));
    });

    /// <summary>
    /// Only two bodies lead to a result: "1,fr" opens the dialog with the country in capitals, and
    /// " 0" allows personal ads unasked. An error page, an empty body or a server that fails to
    /// answer leaves the matter open.
    /// </summary>
    [Theory]
    [InlineData("1,fr\n", "asked FR")]
    [InlineData(" 0", "personalised")]
    [InlineData("<html>Bad gateway</html>", "undecided")]
    [InlineData("", "undecided")]
    [InlineData("not found", "undecided")]
    [InlineData("down", "undecided")]
    [InlineData("slow", "undecided")]
    [InlineData("no host", "undecided")]
    public void Without_a_country_only_a_clear_answer_of_the_server_counts(string body, string outcome)
    {
        using var played = new ManualResetEventSlim();
        using var server = new TestServer(path =>
        {
            // Holds the reply back until the session is over, so the game has to go on loading
            // without it.
            if (body == "slow" && path == "/iseu.php")
                played.Wait();
            return path != "/iseu.php" || body == "not found" ? null : body == "slow" ? "0" : body;
        });
        var options = body == "no host" ? new PlayOptions() : server.AsServiceHost();
        // Stopped only after its address has gone into the options, so the game calls a host where
        // nothing listens any more.
        if (body == "down")
            server.Dispose();

        Play.Fresh(options with { Country = "" }, player =>
        {
            // Waits in real time because the server's answer comes from outside the game's own
            // clock.
            player.WaitInRealTime(() => Privacy.isShown || player.CanTap("Accept"));
            var isAsked = player.CanTap("Accept");
            if (isAsked)
            {
                player.Tap("Accept");
                player.Tap("Allow");
            }

            player.WaitForScene("Loading");
            Assert.Equal(outcome, isAsked ? $"asked {Privacy.country}" : Privacy.canShowPersonalizedAds ? "personalised" : "undecided");
            // An open outcome stores no entry at all, so it cannot be taken for an answer later.
            Assert.Equal(outcome == "undecided" ? null : 2, Preferences.Has(Entry) ? (int?)StoredAskState : null);
        });
        // Releases the held request before the server is disposed, which happens first when the
        // method ends.
        played.Set();
    }

    [Fact]
    public void Every_language_has_all_its_texts_and_they_fit()
    {
        var texts = new ConsentTexts(Assets.ReadText("sdk/consent.tsv"));
        Assert.Equal(13, texts.Languages.Count());
        // Three sessions run side by side, so whatever a session changes must not be shared
        // between them.
        Parallel.ForEach(texts.Languages, new ParallelOptions { MaxDegreeOfParallelism = 3 }, language =>
        {
            var accept = texts.Find(language, KorimbelConsentSimpleLocalizer.MessageCode.Accept)!;
            Play.Fresh(Germany with { Language = language }, player =>
            {
                player.WaitFor<KorimbelConsentDialog>();
                // Letter case is ignored, so a button may show its text in capitals.
                Assert.Contains(accept, player.Texts, StringComparer.OrdinalIgnoreCase);
                player.Picture("policy");
                player.Tap("Accept");
                player.Tap("Allow");
                foreach (var variant in (string[])["SideBySide", "LateDeny"])
                {
                    AskAgainUntil(player, variant);
                    player.WaitUntil(() => player.CanTap("Deny"));
                    player.Picture(variant);
                    player.Tap("Allow");
                    player.Tap("OK");
                }
            });
        });
    }

    private static void AskAgainUntil(Player player, string variant)
    {
        // Each reset may bring up a different variant, so it is repeated until the wanted one
        // appears. The name must be one that can come up, or the loop does not end.
        do
            Plugin.ResetConsent();
        while (KorimbelConsentDialog.PersonalizationVariantName != variant);
        // Lets the game run before the caller looks for the new dialog's buttons.
        player.Frames();
    }
}
