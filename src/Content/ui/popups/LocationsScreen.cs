/*
 * Builds the page of rooms and adds it to the scene's popups. Build makes the page and its scroll
 * list, but hands Row over as a method instead of calling it, so each call gives a new row with
 * its own nodes. Row builds its picture, texts and button first, passes them to a
 * UILocationElement, and wires the click last. The rows share one static Setup.
 */
namespace GoingLive.Content;

/// <summary>The list of places to move to, each with a picture of its room.</summary>
public static class LocationsScreen
{
    /// <summary>
    /// The text column must fit this height: the info text ends 83 from the top (29 + 54), and the
    /// button starts at 89 (136 - 7 - 40).
    /// </summary>
    private const float RowHeight = 136f;
    private const float PictureWidth = 138f;
    private const float PictureHeight = 121f;
    private const float TextLeft = PictureWidth + 16f;

    /// <summary>
    /// Built once, in the order of the enum's values. The aspect ratio passed on comes from the
    /// picture constants, so a room's picture keeps the shape of its box in the row.
    /// </summary>
    private static readonly LocationSetup Setup = new()
    {
        locationData = [.. Enum.GetValues<LocationType>().Select(Rooms.Of).Select(room => new LocationSetup.LocationData(
            RoomPictures.Of(room, size: 4.1f, PictureWidth / PictureHeight),
            [.. room.Decor.Select(piece => piece.Type)]))],
    };

    public static void Build(LocationScene scene) =>
        scene.Popups.Add(Kit.Page("locations_header", Kit.ScrollList(out var scroll)).With(new LocationsPopup
        {
            popupType = PopupType.locations,
            animationType = PopupAnimationType.Bottom,
            deactivateOnStart = false,
            elementsParent = scroll.Content,
            elementTemplate = Row,
            scroll = scroll,
        }));

    private static UILocationElement Row()
    {
        // With TextLeft at 154 this gives 176, which the name, the info and the button share.
        const float TextWidth = 340f - TextLeft - 10f;
        var view = Kit.Box(Theme.Night, 12f).Sized(PictureWidth, PictureHeight).With(new Clip { Corners = 12f }).Add(
            Kit.Icon(out var picture, 0f).Fill(),
            Kit.Chip(out var income, Theme.Gain).Pin(Anchor.BottomLeft, 6f, 6f));
        var about = Theme.Note.Left().Sized(11f) with { Wraps = true, VerticalAlign = VerticalAlign.Top, LineSpacing = 1.15f };
        var go = Kit.PlainButton("", out var button).Named("Go").Sized(TextWidth, 40f);
        button.buttonText!.FontSize = 14f;

        var row = Kit.ListRow(
                RowHeight,
                view.Pin(Anchor.Left, 6f),
                Kit.Text(out var name, Theme.Name.Left()).Sized(TextWidth, 20f).Pin(Anchor.TopLeft, TextLeft, 8f),
                Kit.Text(out var info, about).Sized(TextWidth, 54f).Pin(Anchor.TopLeft, TextLeft, 29f),
                go.Pin(Anchor.BottomLeft, TextLeft, 7f))
            .Attach(new UILocationElement
            {
                nameLabel = name,
                infoLabel = info,
                incomeLabel = income,
                icon = picture,
                setup = Setup,
                button = button,
            });
        // The handler lives on the attached component, so this can only follow Attach.
        button.OnClick(row.OnButtonClick);
        return row;
    }
}
