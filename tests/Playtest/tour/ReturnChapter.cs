/*
 * Plays a short session into the save in Prepare, so that Run can open the same game, skip an hour
 * and collect the money box that appears.
 */
namespace GoingLive.Playtest;

/// <summary>A player comes back after an hour away.</summary>
internal sealed class ReturnChapter : Chapter
{
    public override void Prepare(SaveFolder save, PlayOptions options) => Play.On(save, options, player =>
    {
        player.ReachRoom();
        player.Wait(2f);
    });

    public override void Run(Player player)
    {
        player.MoveClock(TimeSpan.FromHours(1));
        player.WaitFor<MoneyBoxPopup>();
        player.Wait(1f);
        player.Picture("money-box");
        player.Tap("take");
        player.Wait(0.7f);
        player.Picture("money-burst");
    }
}
