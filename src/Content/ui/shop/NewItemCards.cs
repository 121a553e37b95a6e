/*
 * Builds three cards of one shape that announce something new. Card lays out the nodes and passes
 * the header, icon, name and description to the caller's function, which returns the popup for
 * that kind of item. Card then joins the button to the popup's Accept and names the node after its
 * popupType.
 */
namespace GoingLive.Content;

/// <summary>The three cards that announce a new upgrade tier, new decor and new clothes.</summary>
public static class NewItemCards
{
    public static RectNode Upgrade() => Card("install", Theme.Lilac, (header, icon, name, about) => new NewUpgradePopup
    {
        popupType = PopupType.NewUpgrade,
        deactivateOnStart = false,
        headerLabel = header,
        icon = icon,
        nameLabel = name,
        descriptionLabel = about,
    });

    public static RectNode Decor() => Card("install", Theme.Sky, (header, icon, name, about) =>
    {
        // This popup is not given the header label, so its text is set here by key. The other two
        // popups receive the label itself.
        header.RectNode.Localized("new_decor");
        return new NewDecorPopup
        {
            popupType = PopupType.NewDecor,
            deactivateOnStart = false,
            icon = icon,
            nameLabel = name,
            descriptionLabel = about,
        };
    });

    public static RectNode Visual() => Card("to_wardrobe", Theme.Lilac, (header, icon, name, about) => new NewVisualPopup
    {
        popupType = PopupType.NewVisual,
        deactivateOnStart = false,
        startTimerOnClosed = true,
        header = header,
        icon = icon,
        nameLabel = name,
        descriptionLabel = about,
    });

    private static RectNode Card(string buttonKey, Color stage, Func<Label, Image, Label, Label, NewItemPopup> makePopup)
    {
        var card = Kit.Card(out var header,
            Kit.Showcase(out var icon, height: 184f, color: stage),
            Kit.Heading(out var name),
            Kit.Body(out var about),
            Kit.Space(0f),
            Kit.AcceptButton(buttonKey, out var button).Add(Kit.Shine()));
        // Has to come before the click and the name below, as both are taken from the popup.
        var popup = makePopup(header, icon, name, about);
        button.OnClick(popup.Accept);
        return card.Named(popup.popupType.ToString()).With(popup);
    }
}
