namespace GoingLive.Content;

/// <summary>The steps of the prestige ladder and their pictures.</summary>
public static class Career
{
    public static readonly PrestigeSetup Steps = new()
    {
        iconBlocked = Icons.Question,
        prestige =
        [
            Step(1, "smile", Icons.Wrench, Icons.Chat, Icons.Heart),
            Step(2, "laugh", Icons.MapPin, Icons.ThumbUp, Icons.Gift),
            Step(3, "cool", Icons.Megaphone, Icons.Subscribers, Icons.CoinsSmall),
            Step(4, "love", Icons.Heart, Icons.Medal, Icons.Handshake),
            Step(5, "fire", Icons.Hanger, Icons.Bolt, Icons.CoinsMedium),
            Step(6, "party", Icons.Globe, Icons.Duet, Icons.Viewers),
            Step(7, "starstruck", Icons.Trophy, Icons.Star, Icons.Gems),
            Step(8, "heart", Icons.Megaphone, Icons.Crown, Icons.CoinsLarge),
            Step(9, "starstruck", Icons.Star, Icons.Globe, Icons.Crown),
        ],
    };

    // The keepsakes of a step not yet taken are the same pictures, which the ladder tints into silhouettes.
    private static PrestigeSetup.Prestige Step(int index, string emoji, params Picture[] keepsakes) =>
        new(index, Awards.Picture(index), Picture.Svg($"emoji/{emoji}"), keepsakes, keepsakes);
}
