namespace Data;

/// <summary>The colours of a cell that can be locked, chosen or not chosen.</summary>
public readonly record struct ColorPair(Color NotAvailable, Color FocusOnColor, Color FocusOffColor);
