/*
 * Checks that preferences outlast a restart, that a failed write leaves the last good file alone,
 * and that a damaged file stops the start instead of passing for an empty one. All of it works on
 * the real file in the host's data folder.
 */
namespace GoingLive.Tests;

public class PreferencesTests : EngineTest
{
    [Fact]
    public void Texts_and_integers_outlast_a_restart_and_keep_their_kinds()
    {
        Preferences.SetString("text", "Привет \"42\"\n");
        Preferences.SetInt("number", -7);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        Runtime.Stop();
        Runtime.Start(Host);

        Assert.Equal(("Привет \"42\"\n", -7), (Preferences.GetString("text"), Preferences.GetInt("number")));
        // Kinds are not converted: a text asked for as an integer gives the default, and the other
        // way round.
        Assert.Equal((5, "none", false), (Preferences.GetInt("text", 5), Preferences.GetString("number", "none"), Preferences.Has("gone")));
    }

    [Fact]
    public void A_refused_write_is_reported_keeps_the_old_file_and_is_made_up_for_later()
    {
        List<Exception> refusals = [];
        var before = Store(1);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(Preferences.FilePath + ".tmp");

        Assert.Equal(before, Store(2));
        Assert.Single(refusals);

        obstacle.Delete();
        // Memory already holds 2, so setting it again changes nothing there; the refused value
        // must still count as unsaved.
        Assert.Contains("2", Store(2));
        Assert.Single(refusals);

        string Store(int value)
        {
            Preferences.SetInt("level", value);
            Preferences.Flush(refusals.Add);
            // The file is read only after the flush has ended and a frame has run, so the write
            // and any refusal are in by then.
            Preferences.WaitForFlush();
            Run();
            return File.ReadAllText(Preferences.FilePath);
        }
    }

    /// <summary>
    /// Empty, cut short, no object at the root, and two values that are neither text nor integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 1")]
    [InlineData("[]")]
    [InlineData("{\"level\": 1.5}")]
    [InlineData("{\"level\": null}")]
    public void A_file_that_does_not_parse_is_not_taken_for_a_first_run(string content)
    {
        File.WriteAllText(Preferences.FilePath, content);
        Assert.Contains(Preferences.FilePath, Assert.Throws<PreferencesException>(() => Runtime.Start(Host)).Message);
    }
}
