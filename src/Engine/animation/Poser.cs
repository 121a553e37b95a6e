namespace GoingLive.Engine;

/// <summary>Shapes a pose for a time in seconds. The pose arrives as the layers below left it.</summary>
public delegate void Poser<TPose>(float time, ref TPose pose);
