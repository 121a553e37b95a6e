namespace GoingLive.Content;

/// <summary>
/// All that sets one location apart from the others. At the resting zoom the screen shows the part of the room where |x + z| is under 4.7,
/// so what matters goes there and the left and right corners hold extras.
/// </summary>
public sealed class RoomPlan
{
    public const float CameraPitch = 30f;
    public const float CameraYaw = -45f;
    public const float CameraSize = 6f;

    // The camera is never flown back, so a reveal goes only part of the way and the room stays in the picture.
    private const float RevealReach = 0.2f;

    public RoomShell Shape { get; init; } = RoomShell.Standard;

    /// <summary>Floor, walls and everything that is always there.</summary>
    public required Model Shell { get; init; }

    public required Lighting Lighting
    {
        get => field with { RoomCorner = Shape.Corner, RoomHeight = Shape.Height, ShadowBounds = Shape.Bounds };
        init;
    }

    /// <summary>No more than <see cref="Light.Limit"/>, counting <see cref="DecorLamps"/>.</summary>
    public Lamp[] Lamps { get; init; } = [];

    /// <summary>Builds the room's moving parts, if it has any.</summary>
    public Func<Node>? Motion { get; init; }

    /// <summary>What buying the decor adds, each piece modelled where it stands.</summary>
    public required (ImprovementsType Type, Model Model)[] Decor { get; init; }

    public Lamp[] DecorLamps { get; init; } = [];

    /// <summary>What buying the decor clears away.</summary>
    public Model? Clutter { get; init; }

    /// <summary>A few of the decor's pieces in a group, for the shop's picture.</summary>
    public required Model DecorSample { get; init; }

    /// <summary>The floor under the seated streamer, which chair, desk and phone are placed from.</summary>
    public required Spot Workplace { get; init; }

    public required Spot Bed { get; init; }
    public required Spot BigChair { get; init; }
    public required Spot Multimedia { get; init; }
    public required Spot Instrument { get; init; }
    public required Spot StudioEquipment { get; init; }
    public required Spot Prestige { get; init; }
    public required Spot Cat { get; init; }

    /// <summary>Where the streamer walks to: free floor, near enough the middle to be seen after any reveal.</summary>
    public required Spot[] Waypoints { get; init; }

    /// <summary>The floor that the shell's and the decor's props take. The spots above are counted already.</summary>
    public required Footprint[] Obstacles { get; init; }

    /// <summary>What the far camera looks at when the scene opens.</summary>
    public Vector3 CameraHome { get; init; } = new(0f, 0.55f, 0f);

    /// <summary>The least and the most x to which the far camera can be dragged.</summary>
    public Vector2 CameraBorderX => new Vector2(-0.3f, 0.3f) * Shape.Width;

    public Vector2 CameraBorderZ => new Vector2(-0.3f, 0.3f) * Shape.Depth;

    /// <summary>Everything on the floor but the streamer's own chair.</summary>
    public IEnumerable<Footprint> Furniture =>
    [
        .. Obstacles,
        Workplace.Covering(new Vector2(2f * Measures.DeskHalfWidth, Measures.DeskDepth), Measures.DeskMiddle),
        Bed.Covering(Measures.BedFootprint),
        BigChair.Covering(Measures.BigChairFootprint),
        Multimedia.Covering(Measures.MultimediaFootprint),
        Instrument.Covering(Measures.InstrumentFootprint),
        StudioEquipment.Covering(Measures.StudioEquipmentFootprint),
        Prestige.Covering(Measures.PrestigeFootprint),
        Cat.Covering(Measures.CatFootprint),
    ];

    public WalkArea NewWalkArea() =>
        new(Shape.Floor, [.. Furniture, Workplace.Covering(Measures.ChairFootprint, back: 0.25f)], Measures.WalkerRadius);

    public Spot SpotOf(UpgradeType type) => type switch
    {
        UpgradeType.Bed => Bed,
        UpgradeType.BigChair => BigChair,
        UpgradeType.MultimediaSystem => Multimedia,
        UpgradeType.MusicInstrument => Instrument,
        UpgradeType.StudioEquipments => StudioEquipment,
        _ => Workplace,
    };

    /// <summary>Where the far camera flies to show something new at a place.</summary>
    public Vector3 RevealPoint(Vector3 place) => Vector3.Lerp(CameraHome, place with { Y = CameraHome.Y }, RevealReach);

    /// <summary>A far camera for this room, to be hung under a rig that stands on the point it looks at.</summary>
    public Camera NewFarCamera()
    {
        const float Distance = 30f;
        var rotation = Maths.Rotation(CameraPitch, CameraYaw, 0f);
        var node = new Node("Far camera")
        {
            LocalRotation = rotation,
            LocalPosition = Vector3.Transform(-Vector3.UnitZ * Distance, rotation),
        };
        return node.Attach(new Camera { IsOrthographic = true, OrthographicSize = CameraSize, Lighting = Lighting });
    }
}
