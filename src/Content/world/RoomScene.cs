/*
 * Turns a plan into separate nodes for the bare shell, the clutter of an undecorated room and the
 * decor, with an empty node wherever the plan has no motion or clutter.
 */
namespace GoingLive.Content;

/// <summary>Builds a location's room from its plan.</summary>
public static class RoomScene
{
    public static Node Shell(RoomPlan plan) => plan.Shell.Show().Named("Shell").Add([.. plan.Lamps.Select(Lit), plan.Motion?.Invoke() ?? new Node()]);

    public static Node Undecorated(RoomPlan plan) => (plan.Clutter?.Show() ?? new Node()).Named("No decor");

    public static Node Decorated(RoomPlan plan) => new Node("Decor")
        .Add([.. plan.Decor.Select(piece => piece.Model.Show().With(new SceneImprovement { type = piece.Type })), .. plan.DecorLamps.Select(Lit)]);

    private static Node Lit(Lamp lamp)
    {
        var node = new Node("Lamp").At(lamp.Position).With(new Light { Color = lamp.Color, Range = lamp.Range, Intensity = lamp.Intensity });
        // Flicker is the swing either side of the range: 3 with 0.5 pulses between 2.5 and 3.5.
        return lamp.Flicker > 0f ? node.With(new LightPulsar { rangePower = new Vector2(lamp.Range - lamp.Flicker, lamp.Range + lamp.Flicker) }) : node;
    }
}
