namespace Korimbel;

/// <summary>Hears what one ad impression earned.</summary>
public delegate void ImpressionHandler(string format, string network, double revenue, string? currency, string title, string detail);
