namespace GoingLive.Engine;

/// <summary>Shows a model at its node.</summary>
public sealed class ModelView(Model model, Material? material = null) : Component, IVisible
{
    private const double FirstSettlingTime = 0.1;

    private Matrix4x4? lastPlace;
    private double movedAt = double.NegativeInfinity;
    private double settlingTime;

    public Model Model { get; set; } = model;
    public Material? Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    private bool IsMoving => GameTime.Unscaled - movedAt < settlingTime;

    public void AddTo(DrawList list)
    {
        var place = Node.WorldMatrix;
        if (lastPlace is { } last && last != place)
        {
            // Each time it stirs again it must keep still for much longer, so that a fidget does not keep spoiling the kept shadows.
            if (!IsMoving)
                settlingTime = settlingTime == 0 ? FirstSettlingTime : settlingTime * 100;
            movedAt = GameTime.Unscaled;
        }

        lastPlace = place;

        var shadow = !CastsShadow ? ShadowKind.None : IsMoving ? ShadowKind.Moving : ShadowKind.Still;
        list.Add(new PlacedModel(Model, place, Material?.Tint ?? Color.White, Material?.MainTexture, shadow));
    }
}
