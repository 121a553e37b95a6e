namespace GoingLive.Content;

/// <summary>The one node by which the game switches an item on and off, however many bones the item spans.</summary>
public sealed class WornGarment(Figure figure, Garment garment) : Component
{
    protected override void OnEnable() => figure.PutOn(garment);

    protected override void OnDisable() => figure.TakeOff(garment);
}
