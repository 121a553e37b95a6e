namespace GoingLive.Engine;

/// <summary>A node or a component: something that tweens can target and that ends with its scene.</summary>
public interface ISceneObject
{
    bool IsDestroyed { get; }
}
