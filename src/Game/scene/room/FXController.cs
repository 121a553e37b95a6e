/*
 * Finds effects by type in a fixed array and starts them, on calls through the static instance
 * that Init sets or on a popup's money event. Play raises BeforeFXPlayEvent first, so that
 * subscribers can adjust the effect. The money burst also gets its texture from FXMoneyBlast and a
 * sound.
 */
namespace Controllers;

/// <summary>Plays the room's particle effects.</summary>
public sealed class FXController : BaseController
{
    private FXMoneyBlast? customFXMoneyBlast;

    public event Action<FXType>? BeforeFXPlayEvent;

    public static FXController instance { get; private set; } = null!;

    public required FX[] effect { get; init; }

    public override void Init()
    {
        base.Init();
        instance = this;
        customFXMoneyBlast = Node.Get<FXMoneyBlast>();
        customFXMoneyBlast?.Init(this);
    }

    public FX? GetFX(FXType type)
    {
        var found = Array.Find(effect, entry => entry.type == type);
        if (found is null)
            Log.Error("FXController: effect not found");
        return found;
    }

    /// <summary>Plays an effect where it stands, or at a position.</summary>
    public void Play(FXType type, Vector3? position = null)
    {
        // A missing effect has been logged by GetFX, and no event is raised for it.
        if (GetFX(type) is not { } found)
            return;

        if (position is { } place)
            found.SetPosition(place);
        BeforeFXPlayEvent?.Invoke(type);
        found.Play();
    }

    public void PlayMoneyEffect(MoneyBlastType kind)
    {
        // The texture must be set before Play starts the emitters.
        customFXMoneyBlast?.ChangeSprite(kind);
        Play(FXType.MoneyBlast);
        CustomeSoundController.PlayMoneyBoom();
    }

    protected override void Subscribe() => BasePopup.MoneyEffectEvent += PlayMoneyEffect;

    protected override void UnSubscribe() => BasePopup.MoneyEffectEvent -= PlayMoneyEffect;
}
