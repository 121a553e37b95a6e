namespace GoingLive.Content;

/// <summary>The scene that all seven locations share. Each area of the game adds its nodes and controllers to it.</summary>
public sealed class LocationScene
{
    private readonly Node[] stages = [.. Enum.GetNames<InitStage>().Select(name => new Node(name))];

    private LocationScene(LocationType location)
    {
        Location = location;
        Cameras = new CameraRig(this);
        Hud = new Hud(this);
    }

    public LocationType Location { get; }

    public RoomPlan Room => Rooms.Of(Location);

    public Node World { get; } = new("World");

    /// <summary>Where the numbers of gains start to rise: just over the streamer's head.</summary>
    public Node GainPoint { get; } = new Node("Gains").At(0f, 2.3f, 0f);

    /// <summary>The parent of the scene's canvases.</summary>
    public Node Interface { get; } = new("Interface");

    /// <summary>The screens of the two modes, above the HUD and below the popups.</summary>
    public RectNode Screens { get; } = Canvas.Root("Screens", CanvasOrder.Screens);

    /// <summary>The popup registry's parent. Later popups are drawn over earlier ones; leave them active.</summary>
    public RectNode Popups { get; } = Kit.Layer("Popups");

    public CameraRig Cameras { get; }

    public Hud Hud { get; }

    public StreamerScene Streamer { get; private set; } = null!;

    public UIController UI => Hud.Controller;

    public static void Register()
    {
        foreach (var location in Enum.GetValues<LocationType>())
            Scenes.Register(new SceneDefinition(location.ToString(), () => new LocationScene(location).Build(), () => Prepare(location)));
    }

    /// <summary>Puts a controller below the scene entry. Within a stage, controllers start in the order in which they were added.</summary>
    public T Add<T>(InitStage stage, T controller) where T : BaseController
    {
        stages[(int)stage].Add(new Node(typeof(T).Name).With(controller));
        return controller;
    }

    // Asking for the wardrobe is what cuts the clothes.
    private static void Prepare(LocationType location) =>
        Parallel.Invoke(() => RoomScene.Prepare(Rooms.Of(location)), () => Playlists.Prepare(location), () => _ = Wardrobe.Setup(SexType.Male));

    private Node Build()
    {
        Add(InitStage.Room, new InputController());
        Add(InitStage.Room, new ParameterController());
        Add(InitStage.Room, new ColorBank { Colors = ColorBase.Instance! });
        FloatingNumbers.Build(this);

        // The room and the streamer
        RoomScene.Build(this);
        Streamer = new StreamerScene(this);

        // The live show
        LiveShow.Build(this);

        // The modes
        CustomizationModes.Build(this);

        // Popups, from the back to the front: the shop
        ShopScreen.Build(this);
        Popups.Add(RouletteCard.Build());

        // Locations, prestige and the store
        LocationsScreen.Build(this);
        PrestigeScreens.Build(this);
        StoreScreens.Build(this);

        // Offers and rewards
        OfferScreens.Build(this);
        RewardScreens.Build(this);

        // Settings and service popups
        SettingsScreens.Build(this);
        RateUsScreens.Build(this);
        if (App.IsDevelopmentBuild)
            CheatScreen.Build(this);

        World.Add(GainPoint, Playlists.Player(Location));
        Interface.Add(Screens, PreloaderScreen.Build(out var preloader), PreloaderScreen.Curtain());
        var entry = new MainController { preloader = preloader, sceneName = Enum.GetNames<LocationType>() };
        return new Node("Location").Add(World, Interface, new Node("Main").With(new Metronome(), entry).Add(stages));
    }
}
