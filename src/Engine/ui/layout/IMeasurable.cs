namespace GoingLive.Engine;

/// <summary>Content that has a natural size, which a <see cref="SizeFitter"/> can give to its node.</summary>
public interface IMeasurable
{
    Vector2 Measure(float width);
}
