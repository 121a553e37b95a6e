/*
 * Turns a RoomPlan into nodes. Build puts together the playable room: shell, both states of the
 * decor, cat, awards and every tier of each upgrade, and then adds the effects and the components
 * that start in InitStage.Room. Shell, Decorated and Undecorated also serve RoomPictures, which
 * needs a room without a scene. Lit makes the lamps for the shell and the decor alike.
 */
namespace GoingLive.Content;

/// <summary>Builds a location's room from its plan.</summary>
public static class RoomScene
{
    /// <summary>The upgrades that stand on the floor. The phone goes wherever the streamer takes it.</summary>
    public static readonly UpgradeType[] Furniture =
    [
        UpgradeType.CharacterChair, UpgradeType.Table, UpgradeType.Bed, UpgradeType.BigChair,
        UpgradeType.MultimediaSystem, UpgradeType.MusicInstrument, UpgradeType.StudioEquipments,
    ];

    public static void Build(LocationScene scene)
    {
        var plan = scene.Room;
        var cat = Cat.Build();
        // The room opens undecorated, with the decor already built but inactive.
        var decor = new Node("Decor setup").With(new DecorUpgradeSetup { Type = UpgradeType.Decor })
            .Add(Undecorated(plan), Decorated(plan).Inactive());
        scene.World.Add(new Node("Room").With(new SceneImprovementContainer())
            .Add([Shell(plan), decor, plan.Cat.Place(cat.Node), plan.Prestige.Place(Awards.Display()),
                .. Furniture.Select(type => Upgrade(plan, type))]));
        // Adds to the offset that the point already has, so a second Build on the same scene would
        // shift it twice.
        scene.GainPoint.LocalPosition += plan.Workplace.Position;

        RoomEffects.Build(scene, plan.Workplace.Position + Vector3.UnitY * Measures.SeatedShoulderHeight);
        scene.Add(InitStage.Room, new ImprovementSceneSetup());
        scene.Add(InitStage.Room, new CatController { cat = cat.Node, catAnimator = cat });
    }

    /// <summary>Tessellates what a room opens with; may run on any thread.</summary>
    public static void Prepare(RoomPlan plan)
    {
        // Reading Mesh is what makes the model build it; the value itself is not needed. Clutter
        // may be null.
        foreach (var model in plan.Decor.Select(piece => piece.Model).Append(plan.Clutter).Prepend(plan.Shell))
            _ = model?.Mesh;
        ShowroomSet.Prepare();
    }

    /// <summary>All the furniture at one tier, or at its best where it has fewer.</summary>
    public static Node Furnished(RoomPlan plan, int tier) => new Node("Furniture").Add([.. Furniture.Select(type =>
    {
        // With two tiers, a tier of 3 shows index 1. The tier must not be negative, nor the list
        // empty.
        var tiers = UpgradeModels.Tiers(type);
        return plan.SpotOf(type).Place(tiers[Math.Min(tier, tiers.Count - 1)].Show());
    })]);

    public static Node Shell(RoomPlan plan) =>
        plan.Shell.Show().Named("Shell").Add([.. plan.Lamps.Select(Lit), plan.Motion?.Invoke() ?? new Node()]);

    /// <summary>
    /// A plan without clutter still yields a node, so callers need no null check.
    /// </summary>
    public static Node Undecorated(RoomPlan plan) => (plan.Clutter?.Show() ?? new Node()).Named("No decor");

    /// <summary>
    /// The decor's lamps are children here, so they are switched on and off with it.
    /// </summary>
    public static Node Decorated(RoomPlan plan) => new Node("Decor")
        .Add([.. plan.Decor.Select(piece => piece.Model.Show().With(new SceneImprovement { type = piece.Type })),
            .. plan.DecorLamps.Select(Lit)]);

    private static Node Upgrade(RoomPlan plan, UpgradeType type)
    {
        var spot = plan.SpotOf(type);
        // The table shares the streamer's spot, so its middle has to be moved to where the desk
        // stands.
        var middle = spot.ToRoom(new Vector3(0f, 0.45f, type == UpgradeType.Table ? Measures.DeskMiddle : 0f));
        var focus = plan.RevealPoint(middle);
        return new Node(type.ToString()).With(new StaticUpgradeSetup { Type = type }).Add([.. UpgradeModels.Tiers(type).Select(Tier)]);

        // The tier's node stands at the camera's reveal point, so its children subtract that again
        // to end up in place. With the default CameraHome and a middle of (2, 0.45, 1), focus is
        // (0.4, 0.55, 0.2) and the poof point's offset (1.6, -0.1, 0.8).
        Node Tier(Model model) => new Node("Tier").At(focus).Inactive()
            .Add(new Node("Poof point").At(middle - focus), model.Show().At(spot.Position - focus).Turned(yaw: spot.Yaw).With(new PopIn()));
    }

    private static Node Lit(Lamp lamp)
    {
        var node = new Node("Lamp").At(lamp.Position).With(new Light
        {
            Color = lamp.Color,
            Range = lamp.Range,
            Intensity = lamp.Intensity,
        });
        // A range of 5 with a flicker of 0.5 wavers from 4.5 to 5.5; a steady lamp gets no pulsar.
        if (lamp.Flicker > 0f)
            node.With(new LightPulsar { rangePower = new Vector2(lamp.Range - lamp.Flicker, lamp.Range + lamp.Flicker) });
        return node;
    }
}
