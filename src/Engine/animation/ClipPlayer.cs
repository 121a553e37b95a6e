namespace GoingLive.Engine;

/// <summary>Plays clips by name, side by side, for props that need no state machine.</summary>
public sealed class ClipPlayer(params NodeClip[] clips) : Component, IAnimated
{
    private readonly float?[] times = new float?[clips.Length];

    public ClipWrap Wrap { get; set; }

    public bool IsPlaying(string name) => times[IndexOf(name)] is not null;

    /// <summary>A clip that is already playing goes on undisturbed.</summary>
    public void Play(string name) => times[IndexOf(name)] ??= 0f;

    public void Stop(string name) => times[IndexOf(name)] = null;

    public void Animate(float delta)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            if (times[i] + delta is not { } time)
                continue;

            var seconds = clips[i].Seconds;
            var isOver = Wrap == ClipWrap.Once && time >= seconds;
            times[i] = isOver ? null : time % seconds;
            clips[i].Show(times[i] ?? seconds);
        }
    }

    private int IndexOf(string name)
    {
        var index = Array.FindIndex(clips, clip => clip.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"The player has no clip \"{name}\".", nameof(name));
    }
}
