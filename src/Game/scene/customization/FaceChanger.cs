namespace Game;

/// <summary>Swaps the female face's make-up, whose items are textures rather than objects.</summary>
public sealed class FaceChanger : Component
{
    public required Material faceMaterial { get; init; }

    public required Texture[] materialTexture { get; init; }

    /// <summary>An id without a texture, such as -1 for nothing chosen, gives the first: the bare face.</summary>
    public void ChangeFace(int level) => faceMaterial.MainTexture = materialTexture.ElementAtOrDefault(level) ?? materialTexture[0];
}
