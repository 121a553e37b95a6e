/*
 * Checks that encrypted preferences keep their stored form, survive a restart and refuse bad
 * secrets. Each test starts the game through Play, and the second writes in one run and reads in
 * another over the same SaveFolder. Values go in through SecurePrefs or SaveController, while
 * Preferences shows or damages the raw entry beneath them.
 */
namespace GoingLive.Tests;

public class SecurePrefsTests
{
    // The expected texts come from md5sum and openssl. If they change, every existing save is lost.
    [Fact]
    public void The_stored_form_is_that_of_other_implementations() => Play.Fresh(new PlayOptions { DeviceId = "phone" }, _ =>
    {
        SecurePrefs.SetString("Data", "Привет, chat");
        Assert.Equal("J93BhlztkpSMi+/47gSBxNvE1W3uhq6chBJsLTaG/s0=", Preferences.GetString("4455a3a96de360eafe9fc42a08c0894c"));
    });

    [Fact]
    public void Values_come_back_under_another_culture_and_unreadable_ones_give_the_default()
    {
        using var save = new SaveFolder();
        // Russian writes a decimal comma, so -1.5 would be stored as "-1,5" if the culture took
        // part, and the next run could not read it.
        Play.On(save, new PlayOptions { Language = "ru" }, _ =>
        {
            SaveController.SetValue("float", -1.5f);
            SaveController.SetValue("int", -7);
            SaveController.SetValue("empty", "");
            SecurePrefs.SetString("shouted", "TRUE");
            SecurePrefs.SetString("yes", "yes");
            // Written under the hashed name but past the encryption, so GetString finds an entry
            // it cannot decode.
            Preferences.SetString(SecurePrefs.Md5("torn"), "not base 64");
        });
        Play.On(save, player =>
        {
            Assert.Equal(
                (-1.5f, -7, ""),
                (SaveController.GetValue("float", 0f), SaveController.GetValue("int", 0), SecurePrefs.GetString("empty", "?")));
            Assert.Equal((true, false), (SecurePrefs.GetBool("shouted", false), SecurePrefs.GetBool("yes", false)));
            Assert.Equal(("default", "default"), (SecurePrefs.GetString("torn", "default"), SecurePrefs.GetString("absent", "default")));
            // The stored float is not converted to double: the default comes back and the run's
            // only error is logged.
            Assert.Equal(2.0, SaveController.GetValue("float", 2.0));
            Assert.Equal(["Can't get value Double type!"], player.Errors);
        });
    }

    [Theory]
    [InlineData("saveSalt", "short")]
    [InlineData("saveKey", "ninechars")]
    [InlineData("saveIv", "восемьбк")]
    public void A_save_secret_that_is_not_eight_ASCII_characters_stops_the_start(string setting, string value)
    {
        Func<GameSettings, GameSettings> change = setting switch
        {
            "saveSalt" => s => s with { SaveSalt = value },
            "saveKey" => s => s with { SaveKey = value },
            _ => s => s with { SaveIv = value },
        };
        var error = Assert.Throws<PlayException>(() => Play.Fresh(new PlayOptions { Settings = change }, _ => { }));
        Assert.Contains($"\"{setting}\" must be exactly 8 ASCII characters", error.Message);
    }
}
