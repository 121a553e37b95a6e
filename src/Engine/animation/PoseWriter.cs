namespace GoingLive.Engine;

/// <summary>Puts a finished pose on a model.</summary>
public delegate void PoseWriter<TPose>(in TPose pose);
