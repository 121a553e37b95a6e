namespace GoingLive.Content;

/// <summary>Keeps a caption readable on a face whose colour the game changes.</summary>
public sealed class ContrastInk(Graphic face, Graphic caption) : Component, IAnimated
{
    public void Animate(float delta) => caption.Color = Color.Lerp(Theme.Card, Theme.Ink, Maths.InverseLerp(0.5f, 0.75f, face.Color.G));
}
