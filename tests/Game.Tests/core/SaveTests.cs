/*
 * Checks that a save survives restarts, that an unreadable one is reported and kept, and that a
 * failed write does not stop later ones. Each test plays a game, writes through PlayerData.Save or
 * directly into Preferences, and starts again on the same data to see what was loaded. Document
 * gives the deciphered save and EntryName the name of its enciphered entry. DecipherWithOpenssl
 * reads such an entry with a separate program, so the format is not judged by the game's own code
 * alone.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using GoingLive.Desktop;

namespace GoingLive.Tests;

public class SaveTests
{
    private static string Document => SecurePrefs.GetString(Constants.PREFS_SAVE_KEY, "");

    /// <summary>
    /// Entries are stored under the hash of their key, so tests that go past SecurePrefs have to
    /// look them up this way.
    /// </summary>
    private static string EntryName => SecurePrefs.Md5(Constants.PREFS_SAVE_KEY);

    [Fact]
    public void A_save_comes_back_whole_under_another_culture_and_openssl_reads_its_fields_in_order()
    {
        // Both games share this folder, which is what makes the second one load the save of the
        // first.
        using var save = new SaveFolder();
        var (written, entry) = ("", "");
        Play.On(save, new PlayOptions { Language = "tr" }, _ =>
        {
            PlayerData.Init();
            Progress.IsFirstSession = false;
            Progress.Upgrades.AddUpgrade(UpgradeType.Bed);
            Progress.Visuals.AddItemInAvailableList(VisualType.Neck, 3);
            Wallet.AddCurrency(CurrencyType.Soft, 1234.5);
            // Cyrillic, quotes and the Turkish dotted capital test both the escaping and the
            // encoding.
            Info.Nick = "Ёж \"İ\"";
            TimeController.Instance.CreateTimer(TimerType.None, 5, [2.5]);
            PlayerData.Save();
            (written, entry) = (Document, Preferences.GetString(EntryName));
        });
        Play.On(save, new PlayOptions { Language = "ru" }, _ =>
        {
            // Subscribed before Init, so that an upgrade announced while loading fails the test.
            Upgrade.NewUpgradeEvent += (_, _) => Assert.Fail("Loading announced an upgrade.");
            PlayerData.Init();
            Assert.True(PlayerData.IsInited);
            Assert.Equal((written, 1234.5), (Document, Wallet.SoftCurrency));
            Assert.True(Progress.Visuals.IsItemNotViewed(VisualType.Neck, 3));
        });

        var deciphered = DecipherWithOpenssl(entry);
        Assert.Equal(written, deciphered);
        var document = JsonNode.Parse(deciphered)!;
        Assert.Equal(
            "LastSaveSynchronizedTime LastSaveStartSession InfoData StatisticData ProgressData ResourcesData TimersData PlayerSettingsData",
            string.Join(' ', document.AsObject().Select(field => field.Key)));
        Assert.Equal("""[{"type":8,"level":1}]""", document["ProgressData"]!["Upgrades"]!["UpgradeList"]!.ToJsonString());
        // The raw text is compared to pin the format: 1234.5 keeps its point although it was saved
        // under Turkish, which writes a comma.
        Assert.Equal(
            """{"$type":"BasePlayerResource","resourceType":0,"count":1234.5}""",
            document["ResourcesData"]!["playerResources"]![0]!.ToJsonString());
        Assert.Equal(
            """[{"TypeTimer":0,"TimeStart":0,"TimeEnd":5,"TimerProperties":[2.5]}]""",
            document["TimersData"]!["Timers"]!.ToJsonString());
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("cut off")]
    [InlineData("another program's")]
    [InlineData("without a wallet")]
    [InlineData("with a null record")]
    public void An_unreadable_save_opens_the_report_and_stays_as_it_was(string how)
    {
        var broken = "";
        Play.Fresh(
            _ =>
            {
                PlayerData.Init();
                var entry = Preferences.GetString(EntryName);
                // The first two cases break the enciphered text itself. The others decipher well
                // and fail by their content: foreign JSON, a wallet whose first resource has the
                // wrong type, and a null where a record belongs, with the real one moved to
                // another name.
                broken = how switch
                {
                    "damaged" => "AAAAAAAA" + entry[8..],
                    "cut off" => entry[..(entry.Length / 2)],
                    "another program's" => SecurePrefs.Encrypt("""{"score":3}"""),
                    "without a wallet" => SecurePrefs.Encrypt(Document.Replace("\"resourceType\":0", "\"resourceType\":1")),
                    _ => SecurePrefs.Encrypt(Document.Replace("\"InfoData\":", "\"InfoData\":null,\"Other\":")),
                };
                // Written past PlayerData, so the next start finds exactly this text.
                Preferences.SetString(EntryName, broken);
            },
            player =>
            {
                player.WaitFor<ReportSceneController>();
                Assert.False(PlayerData.IsInited);
                Assert.True(player.Reads(Preferences.FilePath));

                player.Tap("report_send");
                var body = Uri.UnescapeDataString(Assert.Single(player.Host.OpenedUrls));
                // The fourth line of the unescaped address carries the log as Base64 of UTF-8
                // text, and the error must be in it.
                var log = Encoding.UTF8.GetString(Convert.FromBase64String(body.Split('\n')[3]));
                Assert.Contains(Assert.Single(player.Errors), log);

                // Minimising, waiting and quitting must not write a new save over the broken one,
                // which the last callback compares after another start.
                player.SetMinimised(true);
                player.SetMinimised(false);
                player.Wait(10);
                player.Tap("report_quit");
                Assert.True(App.IsQuitRequested);
            },
            _ => Assert.Equal(broken, Preferences.GetString(EntryName)));
    }

    [Fact]
    public void A_refused_save_is_logged_and_the_next_one_goes_through() => Play.Fresh(
        player =>
        {
            PlayerData.Init();
            Progress.IsFirstSession = false;
            // A write still under way could put the file back after it has been deleted.
            Preferences.WaitForFlush();
            File.Delete(Preferences.FilePath);
            // A directory in the place of the file makes the next write fail.
            Directory.CreateDirectory(Preferences.FilePath);

            Progress.AddLevel(4);
            PlayerData.Save();
            // The write has to be over before the log is examined, and the directory must still be
            // there while it runs.
            Preferences.WaitForFlush();
            player.Stage(() => new Node());
            Assert.Contains("could not be written", Assert.Single(player.Errors));

            Directory.Delete(Preferences.FilePath);
            // Nothing is changed again before this call, so the level 1 + 4 = 5 found after the
            // restart shows that the refused data was not lost.
            PlayerData.Save();
            player.Kill();
        },
        _ =>
        {
            PlayerData.Init();
            Assert.Equal(5, Progress.Level);
        });

    /// <summary>Another implementation of the cipher: whoever holds the settings reads a save without this program.</summary>
    private static string DecipherWithOpenssl(string entry)
    {
        var settings = Launcher.ReadSettings();
        // The command takes key and start vector as hexadecimal digits, so the characters are
        // turned into their bytes first.
        static string Hex(string secret) => Convert.ToHexString(Encoding.ASCII.GetBytes(secret));
        // OpenSSL 3 keeps single DES in its legacy provider. Naming one provider stops the default
        // from loading by itself, so both are named. The options -a and -A read Base64 on a single
        // line.
        var start = new ProcessStartInfo("openssl")
        {
            ArgumentList =
            {
                "enc", "-d", "-des-cbc", "-a", "-A", "-K", Hex(settings.SaveKey), "-iv", Hex(settings.SaveIv),
                "-provider", "legacy", "-provider", "default",
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var openssl = Process.Start(start)!;
        openssl.StandardInput.Write(entry);
        // Closing the input tells openssl that the text is complete; otherwise it would wait for
        // more.
        openssl.StandardInput.Close();
        using var plain = new MemoryStream();
        // The raw bytes are copied because the plain text is UTF-16. Output is drained before
        // waiting for the exit, since a full pipe would block the process.
        openssl.StandardOutput.BaseStream.CopyTo(plain);
        var errors = openssl.StandardError.ReadToEnd();
        openssl.WaitForExit();
        Assert.True(openssl.ExitCode == 0, errors);
        return Encoding.Unicode.GetString(plain.ToArray());
    }
}
