namespace UI;

/// <summary>A tab that shows by its colour whether it is chosen. The tabs that share a kind of page share an event.</summary>
public abstract class TintedTab<TPage>(bool startsActive = false) : Component where TPage : struct, Enum
{
    private bool isActive = startsActive;

    public static event Action<TPage>? OnTabClickEvent;

    public required TPage type { get; init; }

    public required Graphic body { get; init; }

    public required Color colorActive { get; init; }

    public required Color colorPassive { get; init; }

    public float time { get; init; } = 0.25f;

    public virtual void OnTabClick()
    {
        CustomeSoundController.PlayButton();
        OnTabClickEvent?.Invoke(type);
    }

    /// <param name="force">The colour changes at once instead of fading.</param>
    public void SetActive(bool value, bool force)
    {
        if (value == isActive)
            return;

        isActive = value;
        var color = value ? colorActive : colorPassive;
        body.KillTweens();
        if (force)
            body.Color = color;
        else
            body.TweenColor(color, time);
    }

    public void Animate()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.PunchScale(new Vector3(0f, 0.5f, 0f), 0.25f, vibrato: 10, elasticity: 1f);
    }
}
