namespace Game;

/// <summary>The computer set-up of one sex. No screen announces new equipment, so it changes nothing.</summary>
public sealed class EquipmentSceneSetup : Component
{
    public EquipmentsSetup.Equipments[] equipments { get; init; } = [];

    public bool IsActive { get; private set; }

    public void Activate()
    {
        if (!IsActive)
            MainController.PreloadSceneEvent += Deactivate;
        IsActive = true;
    }

    public void Deactivate()
    {
        MainController.PreloadSceneEvent -= Deactivate;
        IsActive = false;
    }
}
