/*
 * Builds the start customization popup: a greeting above, and a sheet with two tabs, their pages,
 * the nickname field and the done button. Tabs and pages are listed in the same order, sex and
 * then skin, and both arrays go to StartCustomizationPopup. SexCell and SkinCell create the items
 * with their enum value as id, and Page adds the click handlers for both kinds. The nickname and
 * the done button are returned to the caller, which connects them to its controller.
 */
namespace GoingLive.Content;

/// <summary>
/// The first screen of a career: a greeting at the top, and the choices and the channel's name on a sheet under the streamer.
/// </summary>
public static class StartCustomizationScreen
{
    private const float SheetHeight = 184f;
    private const float TabHeight = 36f;
    private const float CellHeight = 76f;
    private const float Side = 14f;

    /// <summary>
    /// Shared by both kinds of cell, so their backgrounds follow one set of colours.
    /// </summary>
    private static readonly ColorPair CellColors = new(Theme.Unavailable, Theme.Action, Theme.Row);

    /// <summary>
    /// Ordered by enum value and indexed by (int)sex in SexCell, so SexType's values have to run
    /// from 0 without gaps. Each picture gets a callback that builds a smiling figure in its first
    /// outfit.
    /// </summary>
    private static readonly Picture[] Portraits = Array.ConvertAll(Enum.GetValues<SexType>(), sex =>
        new ModelPicture(() => Figure.InFirstOutfit(sex).Show(TypeFaceEmotion.smile).Node)
        {
            Yaw = -14f,
            Pitch = 4f,
            Frame = (new Vector3(0f, 1.56f, 0f), 1.24f),
        });

    private static readonly Picture Smile = Picture.Svg("customization/smile");

    public static StartCustomizationPopup Build(Action onChoice, out Nickname nickname, out UIButtonSetup done)
    {
        StartCustomizationTab[] tabs =
            [Tab(CustomizationType.Sex, Icons.Subscribers), Tab(CustomizationType.Skin, Picture.Svg("customization/palette"))];
        StartCustomizationPanel[] pages =
        [
            Page(CustomizationType.Sex, Array.ConvertAll(Enum.GetValues<SexType>(), SexCell), onChoice),
            Page(CustomizationType.Skin, Array.ConvertAll(Enum.GetValues<SkinType>(), SkinCell), onChoice),
        ];
        // Raised by 39.5 - 4 = 35.5 units, so the 36-unit row overlaps the sheet's top edge by
        // half a unit.
        var tabRow = Kit.TabRow(3f, tabs).AlongTop(TabHeight, 0.5f - TabHeight, 44f);

        // Heights on the 184-unit sheet, from the bottom: the field takes 13 to 62, its label 64
        // to 80, and a page 94 to 170. Raising CellHeight by more than 14 would push the pages
        // into the label.
        var sheet = Kit.SheetFrame(SheetHeight, [.. pages.Select(page => page.Node)]).Add(
            tabRow,
            Kit.Text("customization_nickname", Theme.Note.Left()).Sized(190f, 16f).Pin(Anchor.BottomLeft, Side + 4f, 64f),
            NicknameField.Build(out nickname).Sized(196f, Theme.ButtonHeight - 1f).Pin(Anchor.BottomLeft, Side, 13f),
            Kit.CaptionButton("customization_done", out done, Theme.Gain).Sized(128f, Theme.ButtonHeight).Pin(Anchor.BottomRight, Side, 12f)
                .Add(Kit.Shine()));

        var screen = Kit.Layer("Start customization", Greeting(out var description, out var prestigeIcon), sheet);
        return screen.Attach(new StartCustomizationPopup
        {
            panel = pages,
            tab = tabs,
            prestigeDescription = description,
            prestigeIcon = prestigeIcon,
            setup = Career.Steps,
        });
    }

    /// <summary>
    /// The description and the prestige icon are left without content here and passed on to the
    /// popup through the out parameters.
    /// </summary>
    private static RectNode Greeting(out Label description, out Image prestigeIcon) =>
        Kit.Layer(
            "Greeting",
            new RectNode("Dusk").AlongTop(120f).With(new Gradient(Theme.Night.WithAlpha(0.9f), Theme.Night.WithAlpha(0f))),
            Kit.Text("customization_header", Theme.Floating with { IsUpperCase = true }).AlongTop(30f, 8f, Side),
            Kit.Line(
                    6f,
                    Anchor.Center,
                    Kit.Icon(out prestigeIcon, 40f),
                    Kit.Text(out description, Theme.Body.In(Theme.Card).Sized(13f) with { Shadow = 1f }).Sized(270f, 36f))
                .AlongTop(40f, 37f));

    private static StartCustomizationTab Tab(CustomizationType type, Picture icon)
    {
        // The text key comes from the enum member, so Sex gives "customization_sex", and renaming
        // a member changes the key. The invariant lowering keeps it the same under every system
        // language.
        var node = Kit.Tab($"customization_{type.ToString().ToLowerInvariant()}", out var body, out var button, icon).Sized(0f, TabHeight);
        var tab = node.Attach(
            new StartCustomizationTab { type = type, body = body, colorActive = Theme.TabActive, colorPassive = Theme.TabPassive });
        body.Color = Theme.TabActive;
        button.Clicked += tab.OnTabClick;
        button.Clicked += tab.Animate;
        return tab;
    }

    /// <summary>
    /// Takes finished items and makes their whole cells clickable: the item handles the click, then
    /// animates, then onChoice is called. The cast requires each item to be attached to a RectNode,
    /// as both cell builders do. The panel gets the same item array that the handlers are tied to.
    /// </summary>
    private static StartCustomizationPanel Page(CustomizationType type, UIStartCustomizationItem[] items, Action onChoice)
    {
        var cells = Array.ConvertAll(items, item => ((RectNode)item.Node).OnClick(item.OnClick).OnClick(item.Animate).OnClick(onChoice));
        return Kit.Split(cells).Named($"{type} page").AlongTop(CellHeight, Side, Side)
            .Attach(new StartCustomizationPanel { type = type, items = items });
    }

    private static UIStartCustomizationItem SexCell(SexType sex)
    {
        var node = Kit.Cell(out var back, out var portrait, out _, CellHeight).Named(sex.ToString());
        portrait.Picture = Portraits[(int)sex];
        // The portrait is 74 wide and starts at 6, so it ends at 80. The caption's area starts at
        // 78, a slight overlap.
        portrait.RectNode.Sized(CellHeight - 2f, CellHeight - 2f).Pin(Anchor.BottomLeft, 6f);
        var caption = Kit.Text($"customization_{sex.ToString().ToLowerInvariant()}", Theme.Name with { IsUpperCase = true });
        // ContrastInk is given both the background and the label, since the background changes
        // colour with the cell's state.
        node.Add(caption.Fill(new Insets(CellHeight + 2f, 0f, 8f, 0f))).With(new ContrastInk(back, caption.Get<Label>()!));
        return node.Attach(
            new UIStartCustomizationItem { type = CustomizationType.Sex, id = (int)sex, back = back, backColorPair = CellColors });
    }

    private static UIStartCustomizationItem SkinCell(SkinType tone)
    {
        var node = Kit.Cell(out var back, out var smile, out _, CellHeight).Named(tone.ToString());
        smile.Picture = Smile;
        // The cell's own icon is placed inside a round 56-unit disc, so the smile lies on the
        // face. The disc starts white and is passed to the item as its frame, which cells for sex
        // leave unset.
        node.Add(Kit.Box(out var face, Color.White, Corners.Round).Sized(56f, 56f).Add(smile.RectNode.Fill()));
        return node.Attach(new UIStartCustomizationItem
        {
            type = CustomizationType.Skin,
            id = (int)tone,
            back = back,
            frame = face,
            backColorPair = CellColors,
        });
    }
}
