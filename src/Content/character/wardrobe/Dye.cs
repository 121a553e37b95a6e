namespace GoingLive.Content;

/// <summary>Whose colour a piece of a garment takes. A dyed piece is modelled in white and greys; OwnColor spares a shape in it.</summary>
public enum Dye
{
    None,
    Skin,
    Hair,
}
