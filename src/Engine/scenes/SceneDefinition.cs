namespace GoingLive.Engine;

/// <summary>A scene of the build.</summary>
/// <param name="Build">Makes the whole tree, on the main thread, at the moment the scene opens.</param>
/// <param name="Prepare">Heavy work that touches no scene, such as tessellating; a background load runs it on a worker.</param>
public sealed record SceneDefinition(string Name, Func<Node> Build, Action? Prepare = null);
