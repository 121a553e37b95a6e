namespace GoingLive.Engine;

/// <summary>Shows a model at its node.</summary>
public sealed class ModelView(Model model, Material? material = null) : Component, IVisible
{
    // Long enough that something which moves now and then does not keep spoiling the kept shadows.
    private const double SettlingTime = 90;

    private Matrix4x4? lastPlace;
    private double movedAt = double.NegativeInfinity;

    public Model Model { get; set; } = model;
    public Material? Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    public void AddTo(DrawList list)
    {
        var place = Node.WorldMatrix;
        if (lastPlace is { } last && last != place)
            movedAt = GameTime.Unscaled;
        lastPlace = place;

        var shadow = !CastsShadow ? ShadowKind.None : GameTime.Unscaled - movedAt < SettlingTime ? ShadowKind.Moving : ShadowKind.Still;
        list.Add(new PlacedModel(Model, place, Material?.Tint ?? Color.White, Material?.MainTexture, shadow));
    }
}
