namespace GoingLive.Engine;

/// <summary>A dotted line between two points of the world, drawn over whatever stands in front of it.</summary>
public sealed class DebugLine(Vector3 start, Vector3 end, Color color) : Component, IVisible
{
    private const int Dots = 64;
    private const float DotSize = 0.04f;

    private static readonly Texture Dot = new(Color.White);

    public void AddTo(DrawList list)
    {
        for (var i = 0; i <= Dots; i++)
            list.Sprites.Add(new Sprite(Dot, Vector3.Lerp(start, end, i / (float)Dots), new Vector2(DotSize), color));
    }
}
