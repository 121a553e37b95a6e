namespace SoundAndMusicTools;

/// <summary>One pooled positional source, which plays for a given time.</summary>
public sealed class Sound3DItem : Component
{
    private AudioSource source = null!;
    private Tween? tweenPlay;

    /// <summary>Raised once with the item's node, and then emptied.</summary>
    public event Action<Node>? PlaySoundIsStoppedEvent;

    public bool IsPlaying { get; private set; }

    /// <summary>Applies the volume of the settings, whatever value is given.</summary>
    public float Volume
    {
        set => source.Volume = SoundAndMusicSettings.SoundVolume;
    }

    public void Init() => source = Node.Get<AudioSource>()!;

    public void Play(AudioClip? clip, float playTime)
    {
        source.Clip = clip;
        source.Volume = SoundAndMusicSettings.SoundVolume;
        source.Play();
        tweenPlay = this.TweenFloat(0f, 1f, playTime, static _ => { }).Unscaled().OnComplete(StopPlay);
        IsPlaying = true;
    }

    public void StopPlay()
    {
        source.Stop();
        IsPlaying = false;
        tweenPlay = null;
        PlaySoundIsStoppedEvent?.Invoke(Node);
        PlaySoundIsStoppedEvent = null;
    }

    public void HardStop()
    {
        if (tweenPlay is { IsActive: true })
            tweenPlay.Kill();
        StopPlay();
    }
}
