namespace GoingLive.Engine;

/// <summary>
/// Shows an emitter's particles in the world: as copies of a model one unit across, or else as sprites of a material's texture.
/// </summary>
public sealed class ParticleView(Emitter emitter) : Component, IVisible
{
    public Model? Model { get; init; }
    public Material? Material { get; init; }

    public void AddTo(DrawList list)
    {
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter[i];
            var (position, color) = (Node.ToWorld(particle.Position), particle.Color * (Material?.Tint ?? Color.White));
            if (Model is not null)
            {
                var matrix = Matrix4x4.CreateScale(particle.Size)
                    * Matrix4x4.CreateFromQuaternion(Maths.Rotation(0f, particle.Variant, particle.Roll));
                list.Add(new PlacedModel(Model, matrix with { Translation = position }, color, null, ShadowKind.None));
            }
            else if (Material?.MainTexture is { } texture)
            {
                list.Sprites.Add(new Sprite(texture, position, new Vector2(particle.Size), color)
                {
                    Roll = particle.Roll,
                    Frame = particle.Variant,
                });
            }
        }
    }
}
