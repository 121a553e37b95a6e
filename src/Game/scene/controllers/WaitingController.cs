namespace Controllers;

/// <summary>A scene controller whose work begins only once the player has chosen a character.</summary>
public abstract class WaitingController : BaseController
{
    public override void Init()
    {
        base.Init();
        if (Progress.IsSelectCharacterActive)
            Progress.OnCharacterSelectedEvent += OnCharacterSelected;
        else
            OnInit();
    }

    protected abstract void OnInit();

    protected override void OnDestroyCustom() => Progress.OnCharacterSelectedEvent -= OnCharacterSelected;

    private void OnCharacterSelected()
    {
        Progress.OnCharacterSelectedEvent -= OnCharacterSelected;
        OnInit();
    }
}
