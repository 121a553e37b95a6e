/*
 * Wires the dressing room and the start customization into a location scene. Build makes one
 * Showroom and passes it to both, so their controllers hold the same set and their screens call
 * the same Celebrate when the player chooses something. Each Add method builds its screen first,
 * registers a controller that refers to it, and only then connects the buttons, since the handlers
 * are methods of that controller. The hair colour controller is added last, with the same colour
 * data that the dressing room's colour cells use.
 */
namespace GoingLive.Content;

/// <summary>Adds the start customization and the dressing room to a location, with the showroom in which both play.</summary>
public static class CustomizationModes
{
    public static void Build(LocationScene scene)
    {
        var showroom = new Showroom(scene);
        AddDressingRoom(scene, showroom);
        AddStartCustomization(scene, showroom);
        scene.Add(InitStage.Streamer, new HairColorController
        {
            setup = Complexion.HairColors,
            hairMaterial = scene.Streamer.Complexion.Hair,
        });
    }

    private static void AddDressingRoom(LocationScene scene, Showroom showroom)
    {
        // Celebrate is passed as a delegate, and the screen calls it on item and hair colour
        // choices.
        var screen = DressingRoomScreen.Build(showroom.Celebrate);
        // Sunburst, glow and picture are stacked in that order, with the picture on top. The
        // picture is built without content, and FlyingVisualIcon receives the reference to it.
        var flyer = new RectNode("Flying icon")
            .Add(Kit.Sunburst(280f, Theme.Soft.Lighter(0.5f)), Kit.Icon(Ornaments.Glow, 200f), Kit.Icon(out var picture, 120f))
            .Attach(new FlyingVisualIcon { icon = picture });
        scene.Screens.Add(screen.Node);
        // One step above the popups' canvas order, so the flying icon is drawn over an open popup.
        scene.Interface.Add(Canvas.Root("Flying icon", CanvasOrder.Popups + 1).Add(flyer.Node));
        var controller = scene.Add(InitStage.Modes, new DressingRoomController
        {
            popup = screen,
            dressingRoomSceneObjects = [showroom.Set],
            buttonDressRoom = scene.Hud.DressingRoomButton,
            flyingVisualIcon = flyer,
        });
        scene.Hud.OpenDressingRoom.Clicked += controller.OnButtonClick;
        scene.Hud.CloseDressingRoom.Clicked += controller.OnCloseClick;
    }

    private static void AddStartCustomization(LocationScene scene, Showroom showroom)
    {
        var screen = StartCustomizationScreen.Build(showroom.Celebrate, out var nickname, out var done);
        scene.Screens.Add(screen.Node);
        // Registered at InitStage.Last, unlike the dressing room's controller, which is registered
        // at InitStage.Modes.
        var controller = scene.Add(InitStage.Last, new StartCustomizationController
        {
            popup = screen,
            nickname = nickname,
            sceneObjects = [showroom.Set],
            mainPosition = scene.Streamer.Seat,
            roomPosition = showroom.Stand,
            characterSetup = Array.ConvertAll(scene.Streamer.Rigs, rig => rig.Clothes),
            characterController = Array.ConvertAll(scene.Streamer.Rigs, rig => rig.Controller),
        });
        // The done button comes out of the screen's Build, but its handler belongs to the
        // controller, so it can be connected only here.
        done.OnClick(controller.OnCloseClick);
    }
}
