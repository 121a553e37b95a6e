namespace Data;

/// <summary>What the streamer's face can show.</summary>
public enum TypeFaceEmotion
{
    calm,
    blink,
    smile,
    laugh,
    wtf,
    angry,
    rage,
    surprise,
    talk,
    sleep,
}
