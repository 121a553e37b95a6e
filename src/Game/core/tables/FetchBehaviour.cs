namespace Korimbel.Helpers;

/// <summary>When a table asks its server for newer rows. Only <see cref="Auto"/> does so by itself.</summary>
public enum FetchBehaviour
{
    Manual,
    AutoIfDevelopmentBuild,
    Auto,
}
