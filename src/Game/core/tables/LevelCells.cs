namespace Data.BalanceTables;

/// <summary>Reads the cells of one level of one key from left to right, and remembers the first number that was no good.</summary>
public sealed class LevelCells(string[] row, int column)
{
    public int? WrongColumn { get; private set; }

    public string Text() => RemoteData.TryGetString(row[column++]);

    public int Whole() => (int)Checked(RemoteData.TryGetInt(row[column]));

    public double Number() => Checked(RemoteData.TryGetDouble(row[column]));

    private double Checked(double value)
    {
        if (value < 0)
            WrongColumn ??= column;
        column++;
        return value;
    }
}
