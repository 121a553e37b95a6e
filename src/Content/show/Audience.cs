/*
 * Gathers the pictures of viewers, donors, sponsors and emoji into two shared sets, turning each
 * folder and name into an SVG path.
 */
namespace GoingLive.Content;

/// <summary>The faces, logos and emoji of everyone who watches the stream.</summary>
public static class Audience
{
    /// <summary>
    /// Sponsor logos come from Sponsor.All, in its order, so a sponsor added there turns up here
    /// with no second list to edit.
    /// </summary>
    public static readonly BaseAvatar Avatars = new()
    {
        avatars = Pictures(
            "avatars", "alien", "beanie", "beard", "bluehair", "cat", "frog", "ghost", "listener", "owl", "panda",
            "pup", "redhead", "robot", "shades"),
        persons = Pictures("persons", "artist", "gamer", "granny", "schoolboy", "skater", "student"),
        donaters = Pictures("donors", "baron", "diva", "florist", "lumberjack", "princess", "professor"),
        sponsors = [.. Sponsor.All.Select(sponsor => sponsor.Logo)],
    };

    public static readonly EmojiImages Emoji = new()
    {
        PositiveList = Pictures("emoji", "smile", "laugh", "love", "starstruck", "cool", "heart", "fire", "party"),
        NegativeList = Pictures("emoji", "angry", "sad", "shocked", "queasy", "unamused"),
    };

    /// <summary>
    /// Joins folder and name: "emoji" and "smile" give "emoji/smile".
    /// </summary>
    private static Picture[] Pictures(string folder, params string[] names) => [.. names.Select(name => Picture.Svg($"{folder}/{name}"))];
}
