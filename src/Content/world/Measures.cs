namespace GoingLive.Content;

/// <summary>
/// The sizes that the streamer and the furniture agree on, so that any chair fits any desk and any pose. The streamer is
/// 2 tall. Workplace points are relative to the floor under the hips of the seated streamer, who faces -z.
/// </summary>
public static class Measures
{
    public const float WalkerRadius = 0.3f;

    public const float SeatTop = 0.45f;
    public const float SeatFront = -0.25f;
    public const float BackrestFront = 0.3f;

    /// <summary>Above the shoulders a chair keeps behind <see cref="HeadrestFront"/>, clear of the big head and its hair.</summary>
    public const float SeatedShoulderHeight = 1.05f;
    public const float HeadrestFront = 0.55f;
    public const float ArmrestInside = 0.42f;
    public const float ArmrestTop = 0.66f;

    public const float DeskTop = 0.76f;
    public const float DeskNearEdge = -0.36f;
    public const float DeskFarEdge = -1.2f;
    public const float DeskMiddle = (DeskNearEdge + DeskFarEdge) / 2f;
    public const float DeskDepth = DeskNearEdge - DeskFarEdge;
    public const float DeskHalfWidth = 1.05f;
    public const float KneeRoomHalfWidth = 0.4f;
    public const float KneeRoomHeight = 0.68f;

    public static readonly Vector3 Keyboard = new(0.04f, DeskTop, -0.52f);
    public static readonly Vector3 Mouse = new(-0.4f, DeskTop, -0.5f);
    public static readonly Vector3 PhoneOnDesk = new(-0.76f, DeskTop, -0.85f);

    /// <summary>Where the streamer lands on hopping out of the chair, and hops back in from.</summary>
    public static readonly Vector3 BesideChair = new(0.95f, 0f, 0.25f);

    // Floor space (x, z) that every tier of an upgrade keeps within, centred on its place in a room.
    public static readonly Vector2 BedFootprint = new(1.4f, 2.3f);
    public static readonly Vector2 BigChairFootprint = new(1.25f, 1.15f);
    public static readonly Vector2 MultimediaFootprint = new(1.9f, 0.65f);
    public static readonly Vector2 InstrumentFootprint = new(1.2f, 0.95f);
    public static readonly Vector2 StudioEquipmentFootprint = new(0.9f, 0.9f);
    public static readonly Vector2 ChairFootprint = new(1.1f, 1.1f);
    public static readonly Vector2 PrestigeFootprint = new(0.7f, 0.7f);
    public static readonly Vector2 CatFootprint = new(0.8f, 0.8f);
}
