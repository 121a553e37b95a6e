/*
 * Relays cues without keeping any state: each public method raises the event of the same name, and
 * does nothing when nobody listens. CharacterController subscribes to the mouse and boredom cues
 * and uses them to time the next boredom. The remaining events carry changes of face and phone to
 * whoever subscribes.
 */
namespace Game;

/// <summary>Receives the cues of a streamer model's clips and passes each on as an event.</summary>
public sealed class Character : Component
{
    /// <summary>
    /// CharacterController stops the boredom wait on a value other than zero and starts it on zero.
    /// </summary>
    public event Action<int>? MouseTakeEvent;
    /// <summary>
    /// CharacterController answers by starting the next boredom wait.
    /// </summary>
    public event Action? BoringDoneEvent;
    public event Action<int>? SetPhoneVisibleEvent;
    public event Action? CalmEyebrowsMouthEvent;
    public event Action? WtfEyebrowsMouthEvent;
    public event Action? AngryEyebrowsCalmMouthEvent;
    public event Action? SleepEyesCalmEyebrowsMouthEvent;
    public event Action? CalmEyesEyebrowsMouthEvent;
    public event Action? WtfEyebrowsEyesMouthEvent;
    public event Action? WtfEyebrowsCalmMouthEvent;
    public event Action? BlinkEyesEvent;
    public event Action? AngryEyebrowsSmileMouthEvent;
    public event Action? WtfEyebrowsSurpriseMouthEvent;

    /// <summary>Zero lets go of the mouse; anything else takes it.</summary>
    public void MouseTake(int value) => MouseTakeEvent?.Invoke(value);

    public void BoringDone() => BoringDoneEvent?.Invoke();

    /// <summary>
    /// The number is passed on as it is; its meaning is left to the listeners.
    /// </summary>
    public void SetPhoneVisible(int value) => SetPhoneVisibleEvent?.Invoke(value);

    public void CalmEyebrowsMouth() => CalmEyebrowsMouthEvent?.Invoke();

    public void WtfEyebrowsMouth() => WtfEyebrowsMouthEvent?.Invoke();

    public void AngryEyebrowsCalmMouth() => AngryEyebrowsCalmMouthEvent?.Invoke();

    public void SleepEyesCalmEyebrowsMouth() => SleepEyesCalmEyebrowsMouthEvent?.Invoke();

    public void CalmEyesEyebrowsMouth() => CalmEyesEyebrowsMouthEvent?.Invoke();

    public void WtfEyebrowsEyesMouth() => WtfEyebrowsEyesMouthEvent?.Invoke();

    public void WtfEyebrowsCalmMouth() => WtfEyebrowsCalmMouthEvent?.Invoke();

    public void BlinkEyes() => BlinkEyesEvent?.Invoke();

    public void AngryEyebrowsSmileMouth() => AngryEyebrowsSmileMouthEvent?.Invoke();

    public void WtfEyebrowsSurpriseMouth() => WtfEyebrowsSurpriseMouthEvent?.Invoke();
}
