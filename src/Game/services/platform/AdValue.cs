namespace Korimbel.Platform;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdValue(string Precision, long Micros, string? CurrencyCode);
