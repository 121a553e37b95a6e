/*
 * Hands a lambda to a child process through a temporary file and takes the results back through
 * the same file. Run packs the request, starts this assembly under dotnet and waits; Serve, in the
 * child, runs the lambda and overwrites the file with a failure text and, if that is empty, the
 * repacked lambda. Each side keeps one Luggage for both directions, as the object numbers must
 * carry over.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using System.Text;

namespace GoingLive.Playtest;

/// <summary>Runs a lambda in a new process, because the game's state is static and has no reset.</summary>
public static class ProcessImage
{
    public const string Argument = "--image";

    /// <summary>
    /// The runtime directory is shared/Microsoft.NETCore.App/version below the dotnet root, hence
    /// three steps up.
    /// </summary>
    public static string Dotnet => Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));

    /// <exception cref="PlayException">The lambda threw, or its process died or ran out of time.</exception>
    public static void Run(Action work, PlayOptions options)
    {
        var file = Path.GetTempFileName();
        try
        {
            var luggage = new Luggage();
            // The writer must be closed before the child starts, so that the whole request is on
            // disk.
            using (var request = new BinaryWriter(File.Create(file)))
                luggage.Pack(request, work);

            var output = RunChild(file, options.Patience, options.XDisplay);

            using var answer = new BinaryReader(File.OpenRead(file));
            // After a failure nothing is unpacked, so the caller's variables keep their values.
            if (answer.ReadString() is { Length: > 0 } failure)
                throw new PlayException(failure + output);
            luggage.Unpack(answer);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The new process's side: runs what the file holds and answers in its place.</summary>
    public static int Serve(string file)
    {
        EndWithParent();
        // Must be in place before the unpacking, which looks up types by assembly-qualified name.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(AppContext.BaseDirectory, name.Name + ".dll") is var path && File.Exists(path)
                ? context.LoadFromAssemblyPath(path)
                : null;

        var luggage = new Luggage();
        var work = (Action)luggage.Unpack(new BinaryReader(new MemoryStream(File.ReadAllBytes(file))))!;
        var failure = "";
        try
        {
            work();
        }
        catch (Exception error)
        {
            failure = string.Join('\n', error.ToString().Split('\n').Where(line => !IsPlumbing(line)));
        }

        using var answer = new BinaryWriter(File.Create(file));
        answer.Write(failure);
        if (failure == "")
            luggage.Pack(answer, work);
        // A lambda that threw still ends in 0; any other code means that the process itself died.
        return 0;
    }

    /// <summary>
    /// The closing dot keeps the match exact: frames of Player go, those of PlayerShortcuts stay.
    /// </summary>
    private static bool IsPlumbing(string stackFrame) =>
        new[] { typeof(ProcessImage), typeof(Play), typeof(Player) }.Any(type => stackFrame.Contains($" at {type.FullName}."));

    private static string RunChild(string file, TimeSpan patience, string? display)
    {
        var start = new ProcessStartInfo(Dotnet, [typeof(ProcessImage).Assembly.Location, Argument, file])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");

        using var child = Process.Start(start)!;
        var output = new StringBuilder();
        // Both pipes are drained while the child runs, since a full one would block it.
        Thread[] readers = [Relay(child.StandardOutput, output), Relay(child.StandardError, output)];

        var hasEnded = child.WaitForExit(patience);
        if (!hasEnded)
            child.Kill();
        // The readers end once the pipes close; joining them makes the output complete and lets it
        // be read without the lock.
        Array.ForEach(readers, reader => reader.Join());
        if (!hasEnded || child.ExitCode != 0)
        {
            var fate = hasEnded ? $"died with code {child.ExitCode}" : $"still ran after {patience}";
            throw new PlayException($"The game's process {fate}.{output}");
        }

        return output.ToString();
    }

    // Threads of their own: many tests waiting at once would starve the pool.
    private static Thread Relay(StreamReader from, StringBuilder transcript)
    {
        var thread = new Thread(() =>
        {
            while (from.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                lock (transcript)
                    transcript.Append('\n').Append(line);
            }
        });
        thread.Start();
        return thread;
    }

    // The parent never writes to this pipe, so it ends only when the parent does.
    private static void EndWithParent() => new Thread(() =>
    {
        // Blocks until the pipe ends. Being a background thread, it does not keep a finished child
        // alive.
        Console.OpenStandardInput().ReadByte();
        Environment.Exit(1);
    })
    { IsBackground = true }.Start();
}
