namespace UI;

/// <summary>One cell of the roulette.</summary>
public sealed class UIVisualItem : Component
{
    public required Graphic back { get; init; }

    public required Image icon { get; init; }

    public required Color focusOnColor { get; init; }

    public required Color focusOffColor { get; init; }

    public int Id { get; private set; }

    public void Init(int id, Picture picture)
    {
        (Id, icon.Picture) = (id, picture);
        SetFocusOff();
    }

    /// <summary>The cells stand in a row in their order, with the middle one at the centre.</summary>
    public void SetStartPosition() =>
        Node.LocalPosition = Vector3.UnitX * Roulette.CellPitch * (Node.SiblingIndex - Roulette.CellCount / 2);

    public void SetFocusOn()
    {
        KillTweens();
        Node.TweenScale(1.2f, 1f).Eased(Ease.OutElastic);
        back.TweenColor(focusOnColor, 0.25f);
    }

    public void SetFocusOff()
    {
        KillTweens();
        Node.LocalScale = Vector3.One;
        back.Color = focusOffColor;
    }

    private void KillTweens()
    {
        Node.KillTweens();
        back.KillTweens();
    }
}
