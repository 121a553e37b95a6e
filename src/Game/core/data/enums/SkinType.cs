namespace Data;

/// <summary>The streamer's skin tones.</summary>
public enum SkinType
{
    tone_1,
    tone_2,
    tone_3,
    tone_4,
}
