using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;

    protected internal override void Draw(Painter painter, SKRect box)
    {
    }
}
