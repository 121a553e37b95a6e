namespace UI;

/// <summary>One colour override of a button.</summary>
public readonly record struct PairTypeСolor(ButtonParameters parameter, Color color);
