namespace GoingLive.Engine;

/// <summary>The light in which a camera sees the world, and the glow behind it.</summary>
public sealed record Lighting
{
    public static readonly Lighting Default = new();

    /// <summary>The way the key light shines. It is the one light that casts shadows.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.23f, -0.76f, 0.61f);

    public Color Key { get; init; } = Color.Hex(0xE6D0A8);

    /// <summary>The ambient light on what faces up.</summary>
    public Color Sky { get; init; } = Color.Hex(0xB4ADD2);

    /// <summary>The ambient light on what faces down.</summary>
    public Color Ground { get; init; } = Color.Hex(0x9C82AC);

    public Color BackdropCenter { get; init; } = Color.Hex(0x5A35B0);
    public Color BackdropEdge { get; init; } = Color.Hex(0x1C0F45);

    /// <summary>The space in which shadows fall; the tighter it is, the sharper they are.</summary>
    public Bounds ShadowBounds { get; init; } = new(new Vector3(-3.7f, -0.1f, -3.7f), new Vector3(3.7f, 3.8f, 3.7f));

    /// <summary>
    /// Where the floor meets the -x and +z walls. The light fades towards their edges and under what stands on the floor.
    /// </summary>
    public Vector3? RoomCorner { get; init; }

    public float RoomHeight { get; init; } = 3f;
}
