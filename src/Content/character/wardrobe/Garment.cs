namespace GoingLive.Content;

/// <summary>
/// One item of the wardrobe: a model on each bone that it spans. It fits both sexes. Items keep to their slot's room,
/// so any may be worn together:
/// <list type="bullet">
/// <item>Body: chest and arms, up to <see cref="Tailor.ClothRoom"/> off the skin, and ending above <see cref="Tailor.Cuff"/>.
/// It must clothe the trunk.</item>
/// <item>Hands: hand and fingers, and the wrist as far as the cuff.</item>
/// <item>Neck: the chest above y = 0.1, outside the Body's layers and below the chin (y = 0.5).</item>
/// <item>Pants: hips, thighs and shins, inside the top's hem and ending above <see cref="Tailor.Hem"/>. They must clothe the hips.</item>
/// <item>Shoes: the foot, and a shaft on the shin outside the trousers' room.</item>
/// <item>Hair: head and tail, clear of a headrest; fringes end above y = 0.17, and what is long hangs behind the ears.</item>
/// <item>Glass: 0.04 to 0.07 in front of the eyes, with arms that run within 0.015 of the temples, under the hair.</item>
/// <item>Face: the head below the eyes, leaving the mouth free; a long beard hangs in front of z = -0.3.</item>
/// </list>
/// </summary>
public sealed class Garment(string name)
{
    private readonly List<(Bone Bone, Model Model, Dye Dye, int? Side)> pieces = [];
    private readonly List<Bone> covered = [];

    public string Name => name;

    public string NameKey => $"wear_{name}";

    public string DescriptionKey => $"wear_{name}_description";

    /// <summary>Paint for the face, drawn over <see cref="Head.MakeUpArea"/>.</summary>
    public Texture? MakeUp { get; init; }

    public IReadOnlyList<(Bone Bone, Model Model, Dye Dye, int? Side)> Pieces => pieces;

    public IReadOnlyList<Bone> Covered => covered;

    /// <summary>Adds a piece; on a paired bone it is worn on both sides unless one <see cref="Side"/> is named.</summary>
    public Garment On(Bone bone, Action<Modeller> describe, Dye dye = Dye.None, int? side = null) =>
        On(bone, new Model(describe), dye, side);

    public Garment On(Bone bone, Model model, Dye dye = Dye.None, int? side = null)
    {
        pieces.Add((bone, model, dye, side));
        return this;
    }

    /// <summary>Adds a piece that is cut to the trunk, an arm or a leg.</summary>
    public Garment Sew(Bone bone, Action<Sewing> sew, Dye dye = Dye.None, int? side = null) =>
        On(bone, m => sew(new Sewing(m, bone)), dye, side);

    /// <summary>Clothes the whole of an upper arm or a thigh in place of its skin.</summary>
    public Garment Cover(Bone bone, Color color, Action<Sewing>? trim = null) => Over(bone, m =>
    {
        Tailor.Limb(m, bone, color);
        trim?.Invoke(new Sewing(m, bone));
    });

    /// <summary>Adds a piece that takes the place of the bone's skin.</summary>
    public Garment Over(Bone bone, Action<Modeller> describe)
    {
        covered.Add(bone);
        return On(bone, describe);
    }
}
