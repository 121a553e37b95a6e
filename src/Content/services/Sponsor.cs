namespace GoingLive.Content;

/// <summary>An invented company that sponsors streams and buys the house ads. Its number is the one in its text keys.</summary>
internal sealed record Sponsor(int Number, Picture Logo, Picture Fan, Color Light, Color Dark)
{
    public static readonly IReadOnlyList<Sponsor> All =
    [
        New(0, "fizzbloom", "redhead", 0xFF8FB8, 0xD92C6B),
        New(1, "dozeberry", "panda", 0x7C6BE8, 0x221457),
        New(2, "turbo_turnip", "frog", 0x3FD9A0, 0x0B7F5A),
        New(3, "noodle_nebula", "alien", 0xFF9D42, 0xB8246B),
        New(4, "clickety_yak", "robot", 0x5CC1FF, 0x1F4FC2),
        New(5, "eight_feet", "beanie", 0xB887FF, 0x5A12BD),
        New(6, "bean_comet", "owl", 0xF2A541, 0x6B3413),
        New(7, "purrcel", "pup", 0x3FDCD6, 0x0C7096),
    ];

    private static Sponsor New(int number, string logo, string fan, uint light, uint dark) =>
        new(number, Picture.Svg("logos/" + logo), Picture.Svg("avatars/" + fan), Color.Hex(light), Color.Hex(dark));
}
