namespace Data;

/// <summary>The pictures and models of the pieces of a computer set-up.</summary>
public sealed class EquipmentsSetup
{
    public sealed record Equipments(EquipmentType type, Picture icon, LevelModelPair startPair, LevelModelPair[] pair);

    public required Equipments[] EquipmentData { get; init; }

    /// <summary>Equipment has no levels in the save, so no level has a picture.</summary>
    public Picture? GetIconForLevel(EquipmentType type, int level) => null;
}
