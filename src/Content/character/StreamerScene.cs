/*
 * Assembles everything about the streamer for one location: a rig for each sex, the nodes they
 * sit, walk and dress at, the phone and the duet guest's face. The rigs are built first, then hung
 * in the scene's world, and last handed to the controllers registered for the Streamer stage. Both
 * rigs share one complexion and one walk agent, so a new skin or a walk applies to whichever model
 * is in use.
 */
namespace GoingLive.Content;

/// <summary>Puts the streamers, their doubles and their walk into a location.</summary>
public sealed class StreamerScene
{
    public StreamerScene(LocationScene scene)
    {
        var plan = scene.Room;
        var walker = new Node("Walker");
        // The single agent lives on its own node rather than on a model, and both rigs' gaits read
        // it.
        var agent = walker.Attach(new WalkAgent(plan.NewWalkArea()));
        var besideChair = plan.Workplace.Place(new Node("Beside the chair")).At(plan.Workplace.ToRoom(Measures.BesideChair));
        var waypoints = Array.ConvertAll(plan.Waypoints, spot => new Node("Waypoint").At(spot.Position).Turned(yaw: RoomPlan.CameraYaw));

        // Rigs is later indexed by casting a SexType to int, so this works only while the enum's
        // values run from 0 without gaps. The Complexion property is already set here, because
        // initializers run before the constructor's body.
        Rigs = Array.ConvertAll(Enum.GetValues<SexType>(), sex => new StreamerRig(sex, Complexion, agent));
        Seat = plan.Workplace.Place(new Node("Seat"));
        foreach (var rig in Rigs)
        {
            // Both models hang under the one seat and both doubles under the one dressing spot, so
            // moving either node moves the pair.
            Seat.Add(rig.Figure.Node);
            DressingSpot.Add(rig.Double.Animator.Node);
        }

        scene.World.Add(new Node("Streamer").Add(walker, Seat, DressingSpot, Guest.Face.Node, besideChair, StreamerPhone.Build(plan))
            .Add(waypoints));
        // The sex is read inside the lambda on each call, so the gain point goes over to the other
        // figure when the player's choice changes.
        scene.GainPoint.Attach(new Follow(() => Rigs[(int)PlayerData.InfoWrapper.Sex].Figure.Node));
        scene.Add(InitStage.Streamer, Selector(Rigs[(int)SexType.Male], Rigs[(int)SexType.Female]));
        scene.Add(InitStage.Streamer, new SkinController { setup = Complexion.Skins, skinMaterial = Complexion.Skin });
        scene.Add(InitStage.Streamer, new ChracterBehaviourController { agentContainer = walker, baseContainer = Seat });
        scene.Add(InitStage.Streamer, new NavMeshController
        {
            agentController = walker.Attach(new NavMeshAgentController { agent = agent }),
            agentMaxSpeed = 2.2f,
            clickScore = 0.3f,
            smooth = 0.8f,
            wayPointBase = besideChair,
            wayPoints = waypoints,
        });
    }

    public Complexion Complexion { get; } = new();

    /// <summary>In the order of <see cref="SexType"/>.</summary>
    public StreamerRig[] Rigs { get; }

    /// <summary>The models' normal place.</summary>
    public Node Seat { get; }

    /// <summary>Where the doubles land; the showroom moves it onto its stand.</summary>
    public Node DressingSpot { get; } = new("Dressing spot");

    /// <summary>Its figure is hung by whoever shows it.</summary>
    public DuetGuest Guest { get; } = new();

    /// <summary>
    /// Each sex supplies two sets of clothes and two animators, one for the model in the room and
    /// one for its dressing room double; swapping them would dress or move the wrong figure. The
    /// hand is the right one, matching the phone's mount, which is laid out along the right hand's
    /// fingers.
    /// </summary>
    private SexController Selector(StreamerRig male, StreamerRig female) => new()
    {
        setupMale = Wardrobe.Setup(SexType.Male),
        setupFemale = Wardrobe.Setup(SexType.Female),
        maleSceneSetup = male.Clothes,
        femaleSceneSetup = female.Clothes,
        characterMale = male.Character,
        characterFemale = female.Character,
        animatorMale = male.Animator,
        animatorFemale = female.Animator,
        faceMaleController = male.Face,
        faceFemaleController = female.Face,
        duetFaceMaleController = Guest.Face,
        maleCharacterController = male.Controller,
        femaleCharacterController = female.Controller,
        maleVisualSetup = male.Double.Clothes,
        femaleVisualSetup = female.Double.Clothes,
        maleDressAnimator = male.Double.Animator,
        femaleDressAnimator = female.Double.Animator,
        maleEquipmentSceneSetup = male.Equipment,
        femaleEquipmentSceneSetup = female.Equipment,
        maleHand = male.Figure.Skeleton[Bone.Hand, Side.Right],
        femaleHand = female.Figure.Skeleton[Bone.Hand, Side.Right],
    };
}
