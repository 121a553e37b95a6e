namespace GoingLive.Content;

/// <summary>The models of the eight kinds of upgrade, and the pictures made from them.</summary>
public static class UpgradeModels
{
    // Curves are cut by their size, so every model is blown up to one size to be equally smooth in its picture.
    private const float PictureSize = 4.5f;

    private static readonly Dictionary<UpgradeType, Model[]> Models = new()
    {
        [UpgradeType.SmartPhone] = Phones.Tiers,
        [UpgradeType.StudioEquipments] = StudioRigs.Tiers,
        [UpgradeType.MusicInstrument] = MusicCorners.Tiers,
        [UpgradeType.MultimediaSystem] = MediaCentres.Tiers,
        [UpgradeType.CharacterChair] = Chairs.Tiers,
        [UpgradeType.Table] = Desks.Tiers,
        [UpgradeType.BigChair] = Armchairs.Tiers,
        [UpgradeType.Bed] = Beds.Tiers,
    };

    public static IEnumerable<UpgradeType> Kinds => Models.Keys;

    /// <summary>"Not bought" first, then one model for every five levels.</summary>
    public static IReadOnlyList<Model> Tiers(UpgradeType type) => Models[type];

    public static ModelPicture Picture(UpgradeType type, int tier)
    {
        var model = Models[type][tier];
        var (yaw, pitch, proportions) = type switch
        {
            UpgradeType.SmartPhone => (-20f, 10f, 1f),
            UpgradeType.MultimediaSystem => (-22f, 14f, 1f),
            UpgradeType.Table => (-34f, 26f, 1.35f),
            UpgradeType.StudioEquipments => (-20f, 10f, 1f),
            UpgradeType.Bed => (-42f, 28f, 1f),
            _ => (-28f, 20f, 1f),
        };
        var enlarged = new Model(m => m.Add(model).Scale(PictureSize / model.Bounds.Size.Length()));
        return new ModelPicture(enlarged) { Yaw = yaw, Pitch = pitch, Proportions = proportions };
    }

    public static void Register() =>
        Resources.Register(UpgradeResourceSetup.AssetPath, () => new UpgradeResourceSetup { data = [.. Kinds.Select(Pictures)] });

    private static UpgradeResourceSetup.Upgrades Pictures(UpgradeType type)
    {
        List<LevelIconPair> icons =
            [.. Models[type].Select((_, tier) => new LevelIconPair(Math.Max(tier - 1, 0) * Constants.newUpgradeStep, Picture(type, tier)))];
        return new UpgradeResourceSetup.Upgrades(type, icons[1].icon, icons);
    }
}
