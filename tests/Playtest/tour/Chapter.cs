using System.Text.Json;

namespace GoingLive.Playtest;

/// <summary>A stretch of the tour: it plays a new game to some screens and takes a <see cref="Player.Picture"/> of each.</summary>
internal abstract class Chapter
{
    /// <summary><c>DressingRoomChapter</c> is called "dressing-room".</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Chapter), ""));

    public virtual PlayOptions Options => new();

    /// <summary>
    /// Lets a chapter start from a save, made by <see cref="Play.On(SaveFolder, PlayOptions, Action{Player})"/> or by hand.
    /// </summary>
    public virtual void Prepare(SaveFolder save, PlayOptions options)
    {
    }

    public abstract void Run(Player player);
}
