namespace GoingLive.Content;

/// <summary>
/// The size of a room, and the slab and two walls that have it. What hangs on a wall is modelled facing -z with its back at z = 0;
/// x runs along the wall as the viewer sees it, and is the room's z on the left wall and the room's x on the back wall.
/// </summary>
public sealed record RoomShell(float Width, float Depth, float Height)
{
    public const float WallThickness = 0.22f;

    public static readonly RoomShell Standard = new(6.5f, 6.5f, 3f);

    private const float SlabThickness = 0.38f;

    public float Left => -Width / 2f;
    public float Back => Depth / 2f;
    public Vector3 Corner => new(Left, 0f, Back);
    public Footprint Floor => new(Vector2.Zero, new Vector2(Width, Depth));
    public Bounds Bounds => Bounds.Around(Vector3.UnitY * Height / 2f, new Vector3(Width, Height, Depth) + new Vector3(0.8f));

    /// <summary>The block that the room stands on; its top is the floor, of which only joints show if it is tiled.</summary>
    public void Slab(Modeller m, Color floor, Color side, bool isTiled)
    {
        var (width, depth, shift) = (Width + WallThickness, Depth + WallThickness, WallThickness / 2f);
        m.Box(width, 0.12f, depth, floor, round: 0.04f).At(-shift, -0.06f, shift).Matte().NoShadow().Underlay(isTiled);
        m.Box(width + 0.14f, SlabThickness, depth + 0.14f, side.Darker(0.35f), round: 0.1f).Gradient(side).Without(Vector3.UnitY)
            .At(-shift, -0.08f - SlabThickness / 2f, shift).NoShadow();
    }

    /// <summary>Both walls under a capping rail; only joints show of them if they are tiled.</summary>
    public void Walls(Modeller m, Color left, Color back, Color cap, bool areTiled)
    {
        OnLeftWall(m, wall => Wall(wall, Depth, left, WallThickness / 2f));
        OnBackWall(m, wall => Wall(wall, Width, back, -WallThickness / 2f));

        void Wall(Modeller wall, float length, Color color, float towardsCorner)
        {
            wall.Box(length + WallThickness - 0.01f, Height + 0.04f, WallThickness, color)
                .On(towardsCorner, -0.04f, WallThickness / 2f).Matte().NoShadow().Underlay(areTiled).Without(Vector3.UnitY);
            wall.Box(length + WallThickness + 0.07f, 0.1f, WallThickness + 0.08f, cap, round: 0.04f)
                .On(towardsCorner, Height - 0.02f, WallThickness / 2f).NoShadow();
        }
    }

    public void Skirting(Modeller m, Color color, float height = 0.16f)
    {
        OnLeftWall(m, wall => wall.Box(Depth, height, 0.08f, color).On(0f, 0f, 0f).NoShadow());
        OnBackWall(m, wall => wall.Box(Width, height, 0.08f, color).On(0f, 0f, 0f).NoShadow());
    }

    public Shape OnLeftWall(Modeller m, Action<Modeller> describe) => m.Group(describe).Yaw(-90f).At(Left, 0f, 0f);

    public Shape OnBackWall(Modeller m, Action<Modeller> describe) => m.Group(describe).At(0f, 0f, Back);
}
