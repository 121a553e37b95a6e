namespace GoingLive.Playtest;

/// <summary>The play from one prestige step to the next, as it stood at its end.</summary>
internal sealed record Season
{
    public double Start { get; init; }

    public double Seconds { get; set; }

    public int Level { get; set; }

    /// <summary>Without a duet.</summary>
    public double Income { get; set; }

    public int LowestUpgrade { get; set; }

    public int LowestClothes { get; set; }

    public int Purchases { get; set; }

    public double LongestWaitForPurchase { get; set; }

    /// <summary>The longest stretch without a new model, garment, decor or room.</summary>
    public double LongestWaitForNews { get; set; }

    public double LongestLevel { get; set; }
}
