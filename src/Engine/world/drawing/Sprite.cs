namespace GoingLive.Engine;

/// <summary>An unlit square of texture that faces the camera, drawn over the models.</summary>
public readonly record struct Sprite(Texture Texture, Vector3 Position, Vector2 Size, Color Color)
{
    /// <summary>How far right of and above <see cref="Position"/> the middle is, as the camera sees it.</summary>
    public Vector2 Offset { get; init; }

    public float Roll { get; init; }

    /// <summary>Which of the texture's frames is shown.</summary>
    public int Frame { get; init; }
}
