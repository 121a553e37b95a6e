/*
 * Parses the command line, then answers a help or version request or runs the game, and exits with
 * 0, with 2 for arguments that do not parse or with 1 for a failed start.
 */
using GoingLive.Desktop;

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException error)
{
    Console.Error.WriteLine($"{error.Message}\n\n{Options.Usage}");
    return 2;
}

if (options.Help || options.Version)
{
    Console.WriteLine(options.Help ? Options.Usage : $"{GameWindow.Title} {App.Version}");
    return 0;
}

try
{
    DesktopHost.Run(options);
    return 0;
}
catch (StartupException error)
{
    error.TellPlayer();
    return 1;
}
