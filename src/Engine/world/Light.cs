namespace GoingLive.Engine;

/// <summary>A lamp that shines every way and casts no shadow. The first <see cref="Limit"/> in view count.</summary>
public sealed class Light : Component, IVisible
{
    public const int Limit = 3;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 3f;

    public void AddTo(DrawList list) => list.Lights.Add(this);
}
