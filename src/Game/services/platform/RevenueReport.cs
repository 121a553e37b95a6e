namespace Korimbel.Platform;

/// <summary>A sale as the product-analytics client takes it.</summary>
public sealed record RevenueReport(
    string ProductId,
    int Quantity,
    double Price,
    string Receipt,
    string Signature,
    string RevenueType,
    IReadOnlyDictionary<string, object?> EventData);
