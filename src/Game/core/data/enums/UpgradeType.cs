namespace Data;

/// <summary>The things that can be bought for the room.</summary>
public enum UpgradeType
{
    None,
    SmartPhone,
    StudioEquipments,
    MusicInstrument,
    MultimediaSystem,
    CharacterChair,
    Table,
    BigChair,
    Bed,
    Decor,
}
