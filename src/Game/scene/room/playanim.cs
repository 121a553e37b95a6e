namespace Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Starts and stops a prop's clips; its methods are bound to events of the scene.</summary>
public sealed class playanim : Component
{
    public required ClipPlayer anim { get; init; }
    public required NodeClip[] clip { get; init; }

    public void Play() => PlayAll(ClipWrap.Loop);

    public void PlaySingle() => PlayAll(ClipWrap.Once);

    public void Stop() => Array.ForEach(clip, each => anim.Stop(each.Name));

    private void PlayAll(ClipWrap wrap)
    {
        anim.Wrap = wrap;
        Array.ForEach(clip, each => anim.Play(each.Name));
    }
}
