/*
 * Builds the room's on-screen controls and wires them to their controllers when a scene constructs
 * a Hud. Two canvases result: Main holds the controls, and a popup canvas stacks the dimmer, the
 * popups and a layer above them. The constructor creates the widgets first, then hands their nodes
 * and labels to a UIController, and only then subscribes clicks to it. TopPanel receives both Main
 * and the layer above the popups as parents. The private helpers give the shop tiles, menu buttons
 * and channel strip their common look.
 */
namespace GoingLive.Content;

/// <summary>Everything that lies over the room during play, the popup layer, and the controllers of both.</summary>
public sealed class Hud
{
    /// <summary>What the shop buttons take of the bottom of the screen.</summary>
    public const float ShopBarHeight = 72f;

    private const float BarBottom = 7f;
    private const float BarGap = 4f;
    private const float ShopButtonHeight = 50f;
    /// <summary>
    /// The first side button starts 124 from the top and each further one 54 lower, so 42-high
    /// buttons keep a gap of 12.
    /// </summary>
    private const float MenuTop = 124f;
    private const float MenuStep = 54f;

    private static readonly Vector2 MenuButtonSize = new(57f, 42f);

    public readonly Button Equipment, Visual, Interior, Locations, OpenDressingRoom, CloseDressingRoom, Info;
    public readonly UIButtonSetup Prestige, DressingRoomButton;
    public readonly TopPanel Top;

    /// <summary>
    /// Main, Controls and SideButtons come from property initializers, which run before this body,
    /// so they can be used here from the first line.
    /// </summary>
    public Hud(LocationScene scene)
    {
        // Added last to the popup canvas, so what is put here lies over the open popups, while the
        // dimmer, added first, lies under them.
        var overPopups = Kit.Layer("Over popups");
        var dimmer = Kit.Dimmer(out var shadeButton);
        // The same Shade takes the dimmer's clicks and goes to the popup controller below, so both
        // work on one object.
        var shade = shadeButton.Node.Attach(new Shade());
        shadeButton.Clicked += shade.OnClick;
        scene.Interface.Add(Main, Canvas.Root("Popup canvas", CanvasOrder.Popups).Add(dimmer, scene.Popups, overPopups));

        var shopBar = Kit.Split(
            ShopButton(UpgradeGroupType.Equipment, out Equipment),
            ShopButton(UpgradeGroupType.Visual, out Visual),
            ShopButton(UpgradeGroupType.Interior, out Interior)).Spaced(BarGap);
        // The side insets keep the bar clear of the corner buttons: 7 from the edge, 57 for the
        // button and 4 of gap make 68 on each side.
        Controls.Add(Channel(out Info), shopBar.AlongBottom(ShopButtonHeight, BarBottom, BarBottom + MenuButtonSize.X + BarGap));

        // Each corner or side button yields two things: the slot, which the controller gets, and
        // the button setup inside it, which carries the marker and the clicks.
        var locations = MenuButton("hud_locations", Icons.MapPin, out var locationsButton).Pin(Anchor.BottomLeft, BarBottom, BarBottom);
        var wardrobe = MenuButton("hud_wardrobe", Icons.Hanger, out DressingRoomButton).Pin(Anchor.BottomRight, BarBottom, BarBottom);
        var prestige = SideMenuButton("hud_prestige", Icons.Crown, 0, out Prestige);
        // The marker hangs on the button, not on its slot, so it moves and disappears together
        // with the button.
        locationsButton.Node.Add(Kit.Marker(badge => new UIMarkerLocations { markerIcon = badge }));
        DressingRoomButton.Node.Add(Kit.Marker(badge => new UIMarkerDressRoom { markerIcon = badge }));
        Prestige.Node.Add(Kit.Marker(badge => new UIMarkerPrestige { markerIcon = badge }));
        var leave = Kit.IconButton(Icons.Check, out CloseDressingRoom, 46f, Theme.Gain).Named("Close dressing room");
        (Locations, OpenDressingRoom) = (locationsButton.button, DressingRoomButton.button);
        Main.Add(Controls, SideButtons, locations, wardrobe, prestige, leave.Pin(Anchor.TopRight, Theme.Margin, Theme.TopBarHeight + 4f));
        // TopPanel adds its own node to Main, so creating it after the other children puts it
        // above them; it must also exist before the controller below reads its labels.
        Top = new TopPanel(Main, overPopups);

        // The initializer runs before the outer Add, so the popup controller is registered with
        // the scene before the UIController that refers to it.
        var ui = Controller = scene.Add(InitStage.Interface, new UIController
        {
            canvasMain = Main,
            canvasTouch = scene.Cameras.TouchCanvas,
            topPanel = Top.Node,
            popupController = scene.Add(InitStage.Popups, new UIPopupController { shade = shade, parent = scene.Popups }),
            softCurrencyLabel = Top.Soft,
            hardCurrencyLabel = Top.Hard,
            viewersLabel = Top.Viewers,
            levelLabel = Top.Level,
            newLevelButton = Top.NewLevel.Node,
            upgradeButtonsPanel = Controls,
            buttonLocations = locations,
            buttonOpenDressRoom = wardrobe,
            buttonCloseDressRoom = leave,
            buttonPrestige = prestige,
            buttonStore = Top.Store.Node,
            levelProgressGroup = Top.LevelGroup,
            levelProgress = Top.Progress,
            avatars = Audience.Avatars,
            boosterButtonsParent = SideButtons,
        });
        Top.Store.Clicked += ui.OpenStorePopup;
        Top.Settings.Clicked += ui.OpenSettingsPopup;
        Top.Rank.Clicked += ui.OpenRankPopup;
        Top.NewLevel.Clicked += ui.OpenNewLevelPopup;
        Equipment.Clicked += ui.OpenEquipmentPopup;
        Visual.Clicked += ui.OpenVisualPopup;
        Interior.Clicked += ui.OpenInteriorPopup;
        Info.Clicked += ui.OpenInfoPopup;
        Locations.Clicked += ui.OpenLocationsPopup;
        // Prestige is a UIButtonSetup, so this goes through the Kit extension that subscribes to
        // the Button inside it; its handler belongs to a PrestigeController and not to the
        // UIController.
        Prestige.OnClick(scene.Add(InitStage.Modes, new PrestigeController { button = Prestige }).OnPrestigeButtonClick);
    }

    public RectNode Main { get; } = Canvas.Root("HUD", CanvasOrder.Hud);

    /// <summary>A layer as large as the screen that is hidden in the dressing room and the start customization.</summary>
    public RectNode Controls { get; } = Kit.Layer("Controls");

    /// <summary>
    /// A sibling of Controls, not a child, so hiding Controls leaves these buttons alone. The
    /// controller receives it as the parent for booster buttons.
    /// </summary>
    public RectNode SideButtons { get; } = Kit.Layer("Side buttons");

    public UIController Controller { get; }

    private static RectNode ShopButton(UpgradeGroupType group, out Button button)
    {
        // The key serves as both the caption's text key and the node's name.
        var (key, icon) = ShopScreen.Sign(group);
        return Kit.Tile(
                out button,
                Theme.Action,
                Kit.Icon(icon, 40f).Pin(Anchor.Bottom, 0f, 20f),
                Kit.Text(key, Theme.Caption.Sized(12f)).AlongBottom(17f, 3f, 3f))
            .Named(key).Sized(0f, ShopButtonHeight).Add(ShopScreen.Marker(group));
    }

    /// <summary>
    /// Places count from 0 downwards: place 0 sits at 124 and place 2 at 124 + 2 * 54 = 232.
    /// </summary>
    internal static RectNode SideMenuButton(string key, Picture icon, int place, out UIButtonSetup button) =>
        MenuButton(key, icon, out button).Pin(Anchor.TopLeft, Theme.Margin, MenuTop + place * MenuStep);

    // The slot is what the modes hide; the button inside it may be shown, hidden and bounced on its own.
    private static RectNode MenuButton(string key, Picture icon, out UIButtonSetup button)
    {
        // Icon and text go in as plain content, so the button setup gets no caption of its own and
        // its text key stays empty.
        var sign = Kit.Layer(
            "Sign",
            Kit.Icon(icon, 30f).Pin(Anchor.Bottom, 0f, 18f),
            Kit.Text(key, Theme.Tag.Sized(10f) with { Shadow = 1f }).AlongBottom(14f, 3f, 2f));
        // Fill replaces the default size that CustomButton sets, so the button takes the 57 by 42
        // of its slot.
        return new RectNode("Menu slot", MenuButtonSize.X, MenuButtonSize.Y)
            .Add(Kit.CustomButton(out button, Theme.TabPassive, sign).Named(key).Fill());
    }

    private static RectNode Channel(out Button info)
    {
        var name = Kit.Word(out var nickname, Theme.Tag.Sized(12f)).With(new UINickname());
        // With rich text off, a nickname that contains markup is shown as typed instead of
        // changing the strip's look.
        nickname.IsRichText = false;
        var boost = Kit.Word(out var multiplier, Theme.Tag.Sized(12f).In(Theme.Soft));
        var strip = Kit.Row(5f, name, AudienceCounter(Icons.Subscribers, AudienceType.Subscribers), boost)
            .Named("Channel").Padded(new Insets(10f, 3f)).Backed(Theme.Glass, Corners.Round)
            .With(new UIMultipicator { label = multiplier });
        // Pressable comes last, on the finished strip, so the whole pill is one button and not
        // just the name.
        return strip.Pin(Anchor.TopLeft, Theme.Margin, Theme.TopBarHeight - 2f).Pressable(out info);
    }

    private static RectNode AudienceCounter(Picture icon, AudienceType type) =>
        Kit.Row(2f, Kit.Icon(icon, 16f), Kit.Word(out var amount, Theme.Tag.Sized(12f).In(Theme.CardLip)))
            .With(new UIParameterFloatType { currentType = type, amountLabel = amount });
}
