namespace SoundAndMusicTools;

/// <summary>A row of the sound database.</summary>
public sealed record SoundItem(string Name, AudioClip? Audio, bool IsLoop);
