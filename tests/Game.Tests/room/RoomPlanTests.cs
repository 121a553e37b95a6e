/*
 * Runs the same layout checks over every location that has a plan: walkable paths, furniture
 * placement, camera framing and drawing cost. The tests work on the plan and on nodes built from
 * it, without starting the game. Floor checks are done in two dimensions, where a Vector2's Y
 * stands for the room's Z; Flat and PointsIn make that conversion.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

/// <summary>What every location's plan has to get right.</summary>
public class RoomPlanTests
{
    private const int TriangleBudget = 16_000;

    /// <summary>
    /// Pairs plans with locations by enum order: the first values, as many as there are plans, are
    /// tested. A new location without a plan must therefore come last.
    /// </summary>
    public static TheoryData<LocationType> Locations => [.. Enum.GetValues<LocationType>().Take(Rooms.All.Count)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void The_streamer_can_walk_from_the_chair_to_every_waypoint(LocationType location)
    {
        var plan = Rooms.Of(location);
        var area = plan.NewWalkArea();
        var start = Flat(plan.Workplace.ToRoom(Measures.BesideChair));

        Assert.True(area.IsFree(start), "There is no room to get off the chair.");
        Assert.True(plan.Waypoints.Length >= 4);
        Assert.All(plan.Waypoints, waypoint =>
        {
            Assert.True(area.IsFree(Flat(waypoint.Position)), "It is too near something.");
            var path = area.FindPath(start, Flat(waypoint.Position));
            // The last point of the path must lie within 0.2 of the waypoint, so a path that stops
            // short fails, as does an empty one.
            Assert.True(path is [.., var end] && Vector2.Distance(end, Flat(waypoint.Position)) < 0.2f, "There is no way to it.");
        });
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Furniture_stands_on_the_floor_and_apart(LocationType location)
    {
        var plan = Rooms.Of(location);
        var pieces = plan.Furniture.ToList();
        // Relies on plan.Furniture listing the obstacles first. They are not held to the floor
        // themselves, but remain in the list that the other pieces must not overlap.
        foreach (var piece in pieces.Skip(plan.Obstacles.Length))
        {
            foreach (var point in PointsIn(piece))
            {
                Assert.True(plan.Shape.Floor.Contains(point), $"{piece} sticks out of the room.");
                Assert.DoesNotContain(pieces, other => other != piece && other.Contains(point));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void After_any_reveal_the_new_thing_and_the_streamer_are_in_view(LocationType location)
    {
        var plan = Rooms.Of(location);
        var camera = plan.NewFarCamera();
        // The camera hangs under the rig, so moving the rig to a reveal point carries it along
        // with its own offset kept.
        var rig = new Node().Add(camera.Node);
        foreach (var shown in RoomScene.Furniture.Select(plan.SpotOf))
        {
            rig.At(plan.RevealPoint(shown.Position));
            Assert.All([shown, plan.Workplace, .. plan.Waypoints], spot =>
            {
                // Looks one unit above the floor spot. The vertical limits are tighter than the
                // horizontal ones, and the workplace and waypoints must be inside them too,
                // whichever piece is revealed.
                var seen = camera.WorldToViewport(spot.Position + Vector3.UnitY);
                Assert.True(seen is { X: > 0.04f and < 0.96f, Y: > 0.28f and < 0.85f }, $"It is at {seen} after the reveal at {shown}.");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_decorated_room_keeps_to_its_budget(LocationType location)
    {
        var plan = Rooms.Of(location);
        var shown = DrawList.Of(new Node().Add(RoomScene.Shell(plan), RoomScene.Decorated(plan)));

        Assert.InRange(shown.TriangleCount, 1, TriangleBudget);
        Assert.InRange(shown.Lights.Count, 0, Light.Limit);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static IEnumerable<Vector2> PointsIn(Footprint piece)
    {
        // Samples a 5 by 5 grid that stops at 0.48 of the size from the centre, so pieces may
        // touch: one 2 units long is tested up to 0.96, not 1.
        float[] shares = [-0.48f, -0.24f, 0f, 0.24f, 0.48f];
        var spot = new Spot(piece.Center.X, piece.Center.Y, piece.Yaw);
        return shares.SelectMany(_ => shares, (x, z) => Flat(spot.ToRoom(new Vector3(x * piece.Size.X, 0f, z * piece.Size.Y))));
    }
}
