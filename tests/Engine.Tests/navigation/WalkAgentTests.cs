/*
 * Steps a walking agent over a 6 by 6 floor without an engine and checks its place and heading
 * after every frame, not only where it ends up. The agent moves the node it is attached to, inside
 * an area built from the floor, the furniture and its own radius.
 */
namespace GoingLive.Tests;

public class WalkAgentTests
{
    private const float Radius = 0.3f;

    private static readonly Footprint Floor = new(Vector2.Zero, new Vector2(6f, 6f));

    // A bench against the far wall, so that the only way is round its near end, and a table that stands askew.
    private static readonly Footprint[] Furniture = [new(new(0f, 1f), new(0.6f, 4f)), new(new(1.6f, -1f), new(1.4f, 0.4f), Yaw: 30f)];

    /// <summary>
    /// The second goal lies inside the bench, whose side is at x = 0.3. With the radius the nearest
    /// free place is x = 0.6, which is 0.4 away and so within 0.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 0.001f)]
    [InlineData(0.2f, 2f, 0.5f)]
    public void An_agent_walks_face_first_round_the_furniture_to_the_nearest_free_place(float x, float z, float within)
    {
        var node = new Node().At(-2f, 0f, 2f);
        var agent = node.Attach(new WalkAgent(new WalkArea(Floor, Furniture, Radius)));
        var goal = new Vector3(x, 0f, z);

        agent.SetDestination(goal);
        for (var frame = 0; frame < 60 * 15; frame++)
        {
            agent.Animate(1f / 60f);
            var place = new Vector2(node.Position.X, node.Position.Z);
            // The 0.001 allows for float rounding where the agent brushes past a corner.
            Assert.True(Floor.Contains(place) && Furniture.All(piece => piece.DistanceTo(place) > Radius - 0.001f), $"Bumped at {place}");
            // A node faces along -Z, so a negative product means moving backwards; standing still
            // gives 0 and passes.
            Assert.True(Vector3.Dot(agent.Velocity, Vector3.Transform(-Vector3.UnitZ, node.Rotation)) >= 0f, "Walked backwards");
        }

        Assert.Equal(0f, agent.RemainingDistance);
        Assert.InRange(Vector3.Distance(goal, node.Position), 0f, within);
    }

    [Fact]
    public void An_agent_with_no_way_to_its_goal_stays_and_has_nothing_left_to_walk()
    {
        var node = new Node().At(-2f, 0f, 0f);
        // This wall is as deep as the floor and cuts it in two.
        var agent = node.Attach(new WalkAgent(new WalkArea(Floor, [new Footprint(Vector2.Zero, new Vector2(0.2f, 6f))], Radius)));

        agent.SetDestination(new Vector3(2f, 0f, 0f));
        agent.Animate(1f);

        Assert.Equal((0f, -2f), (agent.RemainingDistance, node.Position.X));
    }
}
