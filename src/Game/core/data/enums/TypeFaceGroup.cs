namespace Data;

/// <summary>The parts of the face that move on their own.</summary>
public enum TypeFaceGroup
{
    eyebrows,
    eyes,
    mouth,
}
