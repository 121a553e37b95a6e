/*
 * Finds a hair colour by id through its material, and gives Color.Clear for an unknown id.
 */
namespace Data;

/// <summary>The hair colours.</summary>
public sealed class ColorSetup
{
    public sealed record HairColor(int id, Material material);

    public required HairColor[] ColorData { get; init; }

    public Color GetColor(int id) => Array.Find(ColorData, color => color.id == id)?.material.Color ?? Color.Clear;
}
