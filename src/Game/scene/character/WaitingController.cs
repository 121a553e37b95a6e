namespace Controllers;

/// <summary>A scene controller whose work begins only once the player has chosen a character.</summary>
public abstract class WaitingController : BaseController
{
    public override void Init()
    {
        base.Init();
        if (PlayerData.ProgressWrapper.IsSelectCharacterActive)
            PlayerData.ProgressWrapper.OnCharacterSelectedEvent += OnCharacterSelected;
        else
            OnInit();
    }

    protected abstract void OnInit();

    protected override void OnDestroyCustom() => PlayerData.ProgressWrapper.OnCharacterSelectedEvent -= OnCharacterSelected;

    private void OnCharacterSelected()
    {
        PlayerData.ProgressWrapper.OnCharacterSelectedEvent -= OnCharacterSelected;
        OnInit();
    }
}
