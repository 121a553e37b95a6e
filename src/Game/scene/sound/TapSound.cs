namespace SoundAndMusicTools;

/// <summary>Makes the interface element it sits on click.</summary>
public sealed class TapSound : Component, IClickable
{
    void IClickable.OnClick(PointerEvent pointer) => TapSourceSingleton.PlayTap();
}
