namespace Korimbel.TestingGameplay;

/// <summary>
/// Lists a growing log. Only the lines in view hold a row of the pool, so its length costs nothing; scrolled to its end, the list
/// follows the new lines.
/// </summary>
public sealed class GameplayTestSuiteLogItemsManager : Component, IUpdatable
{
    private const int SpareRows = 2;

    private readonly List<GameplayTestSuiteLogItemView> activePoolLog = [];
    private PoolManager<GameplayTestSuiteLogItemView> inactivePoolLog = null!;
    private IReadOnlyList<LogMessage> logs = [];
    private (int First, int End) shown;
    private int knownCount;

    public required Func<GameplayTestSuiteLogItemView> rowTemplate { get; init; }

    /// <summary>Inside <see cref="scroll"/>; it is kept as high as all the lines together.</summary>
    public required RectNode logViewParent { get; init; }

    public required ScrollView scroll { get; init; }

    public required float rowPitch { get; init; }

    public required int objectsCount { get; init; }

    public void Init(IReadOnlyList<LogMessage> source, Action<LogMessage, Color> onRowClick)
    {
        logs = source;
        inactivePoolLog = new PoolManager<GameplayTestSuiteLogItemView>(objectsCount, () =>
        {
            var row = rowTemplate();
            row.OnClickLogItem += onRowClick;
            logViewParent.Add(row.Node.Inactive());
            return row;
        });
    }

    /// <summary>Call it when lines have changed or gone; added lines are noticed without it.</summary>
    public void ReleaseRows() => ShowRows(0, 0);

    public void Update()
    {
        if (knownCount != logs.Count)
            Resize();

        var top = Math.Clamp(scroll.Distance, 0f, scroll.MaxDistance);
        var first = Math.Max((int)(top / rowPitch) - SpareRows, 0);
        ShowRows(first, Math.Min((int)((top + scroll.Viewport.Size.Y) / rowPitch) + SpareRows, logs.Count));
    }

    private void Resize()
    {
        var wasAtEnd = scroll.Distance > scroll.MaxDistance - rowPitch;
        knownCount = logs.Count;
        logViewParent.Size = logViewParent.Size with { Y = knownCount * rowPitch };
        Layout.Rebuild(scroll.Node);
        if (wasAtEnd)
            scroll.Distance = scroll.MaxDistance;
    }

    private void ShowRows(int first, int end)
    {
        for (var i = activePoolLog.Count - 1; i >= 0; i--)
        {
            if (activePoolLog[i].Line >= first && activePoolLog[i].Line < end)
                continue;
            inactivePoolLog.Push(activePoolLog[i]);
            activePoolLog.RemoveAt(i);
        }

        for (var line = first; line < end; line++)
        {
            if (line >= shown.First && line < shown.End)
                continue;
            var row = inactivePoolLog.Pop();
            row.Show(logs[line], line);
            row.RectNode.Offset = new Vector2(0f, -line * rowPitch);
            activePoolLog.Add(row);
        }
        shown = (first, end);
    }
}
