namespace Data;

/// <summary>The pieces of a computer set-up.</summary>
public enum EquipmentType
{
    Mouse,
    Headphone,
    KeyBoard,
    Chair,
    Microphone,
    Router,
    Monitor,
    Computer,
}
