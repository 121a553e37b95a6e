/*
 * Adds a line with its name and the step to a list that several probes can share, so the lines
 * show the order of the engine's calls across components.
 */
namespace GoingLive.Tests;

/// <summary>Writes down what happens to it.</summary>
internal sealed class Probe(string name, List<string> diary, bool createsLast = false) : Component, IUpdatable
{
    public Action? Updating { get; init; }

    protected internal override bool CreatesLast => createsLast;

    public void Update()
    {
        // Noted first, so an Updating that throws still leaves its line.
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => diary.Add($"{name} {what}");
}
