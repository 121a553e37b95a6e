namespace Game;

/// <summary>Rides on a state of a face animator and reports when a blink begins.</summary>
public sealed class EmotionsStateBehaviour : StateBehaviour
{
    public event Action<TypeFaceEmotion>? OnStateEnterEvent;

    public required TypeFaceEmotion emotion { get; init; }

    public override void OnEnter()
    {
        if (emotion == TypeFaceEmotion.blink)
            OnStateEnterEvent?.Invoke(emotion);
    }
}
