using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Something drawn in its node's rectangle. Parents are drawn before children, earlier siblings before later ones.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops here and goes to the nearest handler at or above this node. Otherwise it passes through.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>How far outside its rectangle the graphic still catches the pointer.</summary>
    public float HitMargin { get; set; }

    protected internal abstract void Draw(Painter painter, SKRect box);
}
