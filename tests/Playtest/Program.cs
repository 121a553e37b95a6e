/*
 * Answers a process image request if the arguments ask for one, and otherwise runs the command
 * named by the first argument. A command's success gives exit code 0 and its failure 1, while an
 * unknown name or a FormatException lists the commands and gives 2.
 */
using GoingLive.Playtest;

if (args is [ProcessImage.Argument, var luggageFile])
    return ProcessImage.Serve(luggageFile);

var commands = Discovery.OneOfEach<ICommand>();
if (commands.Find(candidate => candidate.Name == args.FirstOrDefault()) is { } command)
{
    try
    {
        return command.Run(args[1..]) ? 0 : 1;
    }
    catch (FormatException error)
    {
        Console.Error.WriteLine(error.Message);
    }
}

Console.Error.WriteLine("Commands:");
foreach (var known in commands)
    Console.Error.WriteLine($"  {known.Name} {known.Usage}");
return 2;
