// The engine is one static runtime, which each test starts and stops.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace GoingLive.Tests;

/// <summary>A test on a running engine without a window. A logged exception that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> exceptions = [];

    protected EngineTest()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("going-live-").FullName);
        Log.Received += Remember;
        Runtime.Start(Host);
    }

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Received -= Remember;
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(exceptions);
    }

    protected static Node LiveNode()
    {
        var node = new Node();
        node.SetParent(Scenes.Root);
        return node;
    }

    protected void Run(int frames = 1, float seconds = HeadlessHost.FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
            Host.Step(seconds);
    }

    protected string[] TakeExceptions()
    {
        var taken = exceptions.ToArray();
        exceptions.Clear();
        return taken;
    }

    private void Remember(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            exceptions.Add(entry.Message);
    }
}
