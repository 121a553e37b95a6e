/*
 * Builds the ladder of prestige steps and the card that asks for confirmation, and adds both to
 * the scene's popups. Ladder calls Step for each entry in Career.Steps and stacks the results in a
 * scroll list without gaps, so the rails between the steps join up. Step makes the nodes of one
 * rung and hands them to a UIPrestigeElement, which the ladder's popup receives in the same order.
 * Click handlers are wired after the components are attached, since they are methods of those
 * components.
 */
namespace GoingLive.Content;

/// <summary>The prestige ladder and its confirmation.</summary>
public static class PrestigeScreens
{
    private const float StepHeight = 158f;
    private const float SideWidth = 138f;
    /// <summary>
    /// Half of SideWidth is 69, so both sides start 30 from the middle. The round point reaches 17,
    /// which leaves 13 free beside it.
    /// </summary>
    private const float SideOffset = 99f;

    public static void Build(LocationScene scene) => scene.Popups.Add(Ladder(), Confirmation());

    private static RectNode Ladder()
    {
        // ToArray matters: the steps are read twice, for the list's nodes and for the popup. A
        // lazy query would build a second set, and the popup would drive nodes that are not on
        // screen.
        var steps = Career.Steps.prestige.Select(step => Step(step.index)).ToArray();
        // The description runs from 36 to 68 below the sheet's top edge, and the list starts at
        // 70.
        var sheet = Kit.Sheet(
            Display.Frame.Y - Theme.TopBarHeight - 18f,
            Kit.Text("prestige_description", Theme.Note with { Wraps = true }).AlongTop(32f, 36f, 44f),
            Kit.ScrollList(out var scroll, [.. steps.Select(step => step.Node)]).Fill(new Insets(0f, 70f, 0f, 0f)),
            Kit.Ribbon("prestige_header"));
        // A gap here would pull the points apart, while the rails' length is worked out from
        // StepHeight alone.
        scroll.Content.Spaced(0f);

        var popup = sheet.Named("Ladder").Closable(out var close).Attach(new PrestigePopup
        {
            popupType = PopupType.IncreasePrestigePopup,
            animationType = PopupAnimationType.Bottom,
            deactivateOnStart = false,
            prestigeElement = steps,
            scroll = scroll,
        });
        close.Clicked += popup.Hide;
        return sheet;
    }

    /// <summary>
    /// The rail is 128 long and centred on the border with the step before, so it spans 15 to 143
    /// above this step's middle. The points, 158 apart with a radius of 17, overlap it by 2 at both
    /// ends.
    /// </summary>
    private static UIPrestigeElement Step(int index)
    {
        // The rail runs down from the step before, so the fill grows from its top.
        var rail = Kit.ProgressBar(out var fill, Theme.Gain).Sized(StepHeight - 30f, 10f).Turned(roll: -90f)
            .Pin(Anchor.Center, 0f, StepHeight / 2f);
        // The step with index 1 has no step before it to be joined to.
        rail.Active = index > 1;
        var check = Kit.Icon(Icons.Check, 18f);
        var padlock = Kit.Icon(Icons.Lock, 22f);
        var point = Kit.Box(out var pointFace, Theme.Gain, Corners.Round).Sized(34f, 34f).Add(check, padlock);

        var card = Kit.ListRow(
                StepHeight - 10f,
                Kit.Text(out var header, Theme.Note.Sized(10f) with { IsUpperCase = true }).AlongTop(14f, 7f, 6f),
                Kit.Icon(Ornaments.Glow, 104f, Theme.Lilac.WithAlpha(0.55f)).Pin(Anchor.Center, 0f, 9f),
                Kit.Icon(out var icon, 86f).Pin(Anchor.Center, 0f, 9f),
                Kit.Icon(out var emoji, 24f).Pin(Anchor.Left, 7f, 30f),
                Kit.Chip(out var multiplier, Theme.Gain).Pin(Anchor.Right, 7f, -20f),
                Kit.Text(out var name, Theme.Name.Sized(13f) with { Wraps = true, LineSpacing = 1.05f }).AlongBottom(30f, 5f, 6f))
            .Sized(SideWidth, StepHeight - 10f);

        var effect = Kit.Sunburst(150f, Theme.Soft.WithAlpha(0.7f)).Pin(Anchor.Center, 0f, -8f);
        var shine = Kit.Shine();
        // The button and the row of keepsakes are pinned to the same spot, so a change to one's
        // place or size needs a look at the other.
        var take = Kit.AcceptButton("", out var button, Icons.Crown).Named("Take step").Sized(118f, 48f)
            .Pin(Anchor.Center, 0f, -12f).Add(shine);
        var keepsakes = Kit.Row(3f, Kit.Icon(out var first, 40f), Kit.Icon(out var second, 40f), Kit.Icon(out var third, 40f));
        var side = new RectNode("Side", SideWidth, StepHeight).Add(
            effect,
            Kit.Text(out var level, Theme.Heading.Sized(17f)).Sized(SideWidth, 24f).Pin(Anchor.Center, 0f, 28f),
            keepsakes.Pin(Anchor.Center, 0f, -12f),
            take,
            Kit.Text(out var time, Theme.Name.In(Theme.Live)).Sized(SideWidth, 20f).Pin(Anchor.Center, 0f, -49f));

        // These two are empty markers, 99 to either side of the middle. The side group and the
        // card get no place of their own here; the element receives both markers along with both
        // groups.
        var left = new RectNode("Left").Pin(Anchor.Center, -SideOffset);
        var right = new RectNode("Right").Pin(Anchor.Center, SideOffset);
        // The point is added last so that it covers the end of the rail.
        var step = new RectNode($"Step {index}", 0f, StepHeight).Add(left, right, rail, side, card, point).Attach(new UIPrestigeElement
        {
            index = index,
            prestigeSetup = Career.Steps,
            sideLeft = left,
            sideRight = right,
            buttonGroup = side,
            extraGroup = card,
            levelLabel = level,
            multiplyLabel = multiplier,
            timeLabel = time,
            carreerHeader = header,
            carreerName = name,
            icon = icon,
            iconEmoji = [emoji],
            iconExtra = [first, second, third],
            extraActiveColor = Color.White,
            extraPassiveColor = Theme.Night.WithAlpha(0.16f),
            button = button,
            buttonShine = shine,
            pointImage = pointFace,
            pointActiveColor = Theme.Gain,
            pointPassiveColor = Theme.CardLip,
            checkedGraphic = check,
            lockGraphic = padlock,
            progress = fill,
            effect = effect,
        });
        button.OnClick(step.OnPrestigeButtonClick);
        return step;
    }

    private static RectNode Confirmation()
    {
        var card = Kit.Card(
            "prestige_confirm_header",
            Kit.Showcase(out var icon, height: 140f),
            Kit.Row(6f, Kit.Word("prestige_income", Theme.Heading), Kit.Word(out var multiplier, Theme.Amount.In(Theme.Gain))),
            Note("prestige_lose", Icons.Warning),
            Note("prestige_keep", Icons.Shield),
            Kit.AcceptButton("prestige_yes", out var yes).Add(Kit.Shine()),
            Kit.SecondaryButton("prestige_no", out var no));
        // Only the yes button goes into the popup's buttons; the no button is wired by its click
        // handler alone.
        var popup = card.Attach(new PrestigeConfirmPopup
        {
            popupType = PopupType.ConfirmPrestigePopup,
            buttons = [yes],
            multiply = [multiplier],
            icon = icon,
        });
        yes.OnClick(popup.OnYesButtonClick);
        no.OnClick(popup.OnNoButtonClick);
        return card;
    }

    /// <summary>
    /// The zero width leaves the box to be stretched by the card's column. The text starts at 48,
    /// which is 8 past the icon's end at 40.
    /// </summary>
    private static RectNode Note(string key, Picture icon) =>
        Kit.Box(Theme.Row, Theme.RowRadius).Sized(0f, 54f).Add(
            Kit.Icon(icon, 30f).Pin(Anchor.Left, 10f),
            Kit.Text(key, Theme.Body.Left().Sized(12f)).Fill(new Insets(48f, 3f, 8f, 3f)));
}
