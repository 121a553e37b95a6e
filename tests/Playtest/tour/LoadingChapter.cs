namespace GoingLive.Playtest;

/// <summary>The title screen, from the empty bar to the full one.</summary>
internal sealed class LoadingChapter : Chapter
{
    public override void Run(Player player)
    {
        player.WaitFor<Initializer>();
        player.Wait(0.6f);
        player.Picture("title");
        player.Film("steps", 5, 0.2f);
    }
}
