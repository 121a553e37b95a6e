namespace GoingLive.Engine;

/// <summary>Shows a value from 0 to 1 by sliding a handle along the handle's parent.</summary>
public sealed class Slider : Widget, IUpdatable
{
    private const float GlideSpeed = 8f;

    private float shown;

    // Values set in the frame of the slider's appearance are shown at once; later ones are glided to.
    private bool isSettled;

    public required RectNode Handle { get; init; }

    public float Value { get; set => field = Maths.Clamp01(value); }

    public void Update()
    {
        shown = isSettled ? Maths.MoveTowards(shown, Value, GlideSpeed * GameTime.UnscaledDelta) : Value;
        isSettled = true;
        Handle.PinTo(new Vector2(Maths.SmoothStep(shown), 0.5f));
    }

    protected override void OnEnable() => isSettled = false;
}
