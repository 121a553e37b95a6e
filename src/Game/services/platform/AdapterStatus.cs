namespace Korimbel.Platform;

/// <summary>How one mediated network's adapter came through initialisation.</summary>
public sealed record AdapterStatus(string Name, string State, string Description);
