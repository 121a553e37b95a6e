namespace SoundAndMusicTools;

/// <summary>The name of a sound in the database, interchangeable with its text.</summary>
public readonly record struct SoundName(string Name)
{
    public static implicit operator string(SoundName sound) => sound.Name;

    public static implicit operator SoundName(string name) => new(name);

    public override string ToString() => Name;
}
