/*
 * Folds the arguments from left to right into an immutable record that starts from the defaults,
 * so the last --data-dir wins. Help and Version are only noted here; acting on them is left to the
 * caller. A new option needs an arm in Parse and a line in Usage.
 */
namespace GoingLive.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(string DataDir, bool Dev = false, bool Help = false, bool Version = false)
{
    public const string Usage = """
        Usage: GoingLive [options]

          --data-dir DIR  keep the save and the log in DIR, not in your application-data folder
          --dev           behave as a development build
          --version       print the version and exit
          --help          print this text and exit
        """;

    private static string StandardDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GoingLive");

    /// <exception cref="FormatException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(StandardDataDir);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // The guard takes the next argument off the queue even when it then rejects it, which
            // is harmless because the following arm throws. So "--data-dir --dev" is an error, not
            // a folder named --dev.
            options = argument switch
            {
                "--data-dir" when rest.TryDequeue(out var dir) && dir != "" && !dir.StartsWith("--") => options with { DataDir = dir },
                "--data-dir" => throw new FormatException("The option --data-dir needs a folder."),
                "--dev" => options with { Dev = true },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new FormatException($"Unknown option \"{argument}\"."),
            };
        }

        return options;
    }
}
