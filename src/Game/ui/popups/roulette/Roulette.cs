namespace UI;

/// <summary>A strip of seven cells that runs, slows to a crawl and stops on the cell that then crosses its centre.</summary>
public sealed class Roulette : Component, IUpdatable
{
    public const float CellPitch = 98f;
    public const int CellCount = 7;

    private const int CentreIndex = CellCount / 2;
    private const float HalfLength = CentreIndex * CellPitch;

    private List<VisualItemProperties> propertyList = [];
    private int currentPropertyIndex;

    /// <summary>The moving cells, the one nearest to the exit first.</summary>
    private List<UIVisualItem> currentItemSlotList = [];
    private bool isRolling;
    private bool isMaxSlow;
    private float currentSpeed;
    private float spinTime;
    private Routine? slowDown;

    public enum Direction
    {
        left,
        right,
    }

    public static event Action<int>? OnStopSpinningEvent;

    /// <summary>A cell has reached the centre, whether or not it wins.</summary>
    public event Action? CellPassed;

    public Direction direction { get; init; }

    /// <summary>Interface units a second.</summary>
    public required float startSpeed { get; init; }

    /// <summary>How long the slow-down would take to come to a halt, if it had no floor.</summary>
    public required float stopTime { get; init; }

    public float minSlowValue { get; init; } = 200f;

    public float timeStep { get; init; } = 0.1f;

    public required Node itemsParent { get; init; }

    private float Heading => direction == Direction.left ? -1f : 1f;

    public void Init(List<VisualItemProperties> itemList)
    {
        Stop();
        (propertyList, currentPropertyIndex) = (itemList, 0);
        var cells = itemsParent.FindAll<UIVisualItem>();
        foreach (var cell in cells)
            cell.SetStartPosition();

        // The cell at the exit only marks it.
        currentItemSlotList = [.. cells.OrderByDescending(PastCentre).Skip(1)];
        currentItemSlotList.ForEach(Deal);
        isMaxSlow = false;
        spinTime = Rng.Range(1f, 3f);
    }

    public void Run()
    {
        (isRolling, currentSpeed) = (true, startSpeed);
        slowDown = StartRoutine(SlowDown());
        CustomeSoundController.PlayRouletteStart();
        CustomeSoundController.PlayRouletteTick();
    }

    public void Stop()
    {
        isRolling = false;
        slowDown?.Stop();
    }

    public void Update()
    {
        if (!isRolling)
            return;

        foreach (var cell in currentItemSlotList)
            Move(cell, currentSpeed * GameTime.Delta);

        // One cell leaves just as another reaches the centre. A long frame may see that happen more than once.
        while (isRolling && PastCentre(currentItemSlotList[0]) >= HalfLength)
        {
            var (leaving, central) = (currentItemSlotList[0], currentItemSlotList[CentreIndex]);
            Move(leaving, -2f * HalfLength);
            Deal(leaving);
            currentItemSlotList.RemoveAt(0);
            currentItemSlotList.Add(leaving);
            CellPassed?.Invoke();
            if (isMaxSlow)
                RouletteWin(central);
        }
    }

    private float PastCentre(UIVisualItem cell) => cell.Node.LocalPosition.X * Heading;

    private void Move(UIVisualItem cell, float distance) => cell.Node.LocalPosition += Vector3.UnitX * Heading * distance;

    private void Deal(UIVisualItem cell)
    {
        var item = propertyList[currentPropertyIndex];
        cell.Init(item.id, item.icon);
        currentPropertyIndex = (currentPropertyIndex + 1) % propertyList.Count;
    }

    private IEnumerator<Wait> SlowDown()
    {
        yield return Wait.Seconds(spinTime);
        while (currentSpeed > minSlowValue)
        {
            currentSpeed = MathF.Max(currentSpeed - startSpeed / stopTime * timeStep, minSlowValue);
            yield return Wait.Seconds(timeStep);
        }
        isMaxSlow = true;
    }

    private void RouletteWin(UIVisualItem winner)
    {
        Stop();
        winner.SetFocusOn();
        OnStopSpinningEvent?.Invoke(winner.Id);
        CustomeSoundController.PlayRouletteWin();
    }
}
