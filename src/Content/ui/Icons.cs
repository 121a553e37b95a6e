/*
 * Gives the interface's pictures one shared, named instance apiece, so that screens refer to a
 * field instead of spelling out an asset path. The fields are filled once, when the class is
 * initialised, and each initialiser goes through the Icon helper at the bottom, which turns a bare
 * name into a path for Picture.Svg. The fields fall into two groups: those above the inner comment
 * carry their own colours, and those below it are tinted where they are shown. A new icon belongs
 * in the group that matches how it is drawn.
 */
namespace GoingLive.Content;

/// <summary>The interface's icons, all square.</summary>
public static class Icons
{
    /// <summary>
    /// The string is the asset's name and has to match it exactly. The compiler checks only the
    /// field name, so a misspelt string still builds.
    /// </summary>
    public static readonly Picture Armchair = Icon("armchair");
    public static readonly Picture Bolt = Icon("bolt");
    public static readonly Picture Camera = Icon("camera");
    public static readonly Picture Chat = Icon("chat");
    public static readonly Picture Clock = Icon("clock");
    public static readonly Picture Coin = Icon("coin");
    public static readonly Picture CoinsLarge = Icon("coins_large");
    public static readonly Picture CoinsMedium = Icon("coins_medium");
    public static readonly Picture CoinsSmall = Icon("coins_small");
    public static readonly Picture Crown = Icon("crown");
    public static readonly Picture Dice = Icon("dice");
    public static readonly Picture Door = Icon("door");
    public static readonly Picture Duet = Icon("duet");
    public static readonly Picture Gem = Icon("gem");
    public static readonly Picture Gems = Icon("gems");
    public static readonly Picture Gift = Icon("gift");
    public static readonly Picture Globe = Icon("globe");
    /// <summary>
    /// Here the field and asset names put their words in opposite order, so one can't be derived
    /// from the other: LatinLetter reads "icons/letter_latin".
    /// </summary>
    public static readonly Picture LatinLetter = Icon("letter_latin");
    public static readonly Picture CyrillicLetter = Icon("letter_cyrillic");
    public static readonly Picture Handshake = Icon("handshake");
    public static readonly Picture Hanger = Icon("hanger");
    public static readonly Picture Heart = Icon("heart");
    public static readonly Picture LevelUp = Icon("level_up");
    public static readonly Picture Lock = Icon("lock");
    public static readonly Picture Mail = Icon("mail");
    public static readonly Picture MapPin = Icon("map_pin");
    public static readonly Picture Medal = Icon("medal");
    public static readonly Picture Megaphone = Icon("megaphone");
    public static readonly Picture NoAds = Icon("no_ads");
    public static readonly Picture PiggyBank = Icon("piggy_bank");
    public static readonly Picture Question = Icon("question");
    public static readonly Picture Shield = Icon("shield");
    public static readonly Picture Sneaker = Icon("sneaker");
    public static readonly Picture Sponsors = Icon("sponsors");
    public static readonly Picture Star = Icon("star");
    public static readonly Picture Subscribers = Icon("subscribers");
    public static readonly Picture ThumbUp = Icon("thumb_up");
    public static readonly Picture Trophy = Icon("trophy");
    public static readonly Picture Viewers = Icon("viewers");
    public static readonly Picture Warning = Icon("warning");
    public static readonly Picture Wrench = Icon("wrench");

    // These are drawn in white and take the colour of the image that shows them.
    public static readonly Picture AdPlay = Icon("ad_play");
    public static readonly Picture ArrowDown = Icon("arrow_down");
    public static readonly Picture ArrowLeft = Icon("arrow_left");
    public static readonly Picture ArrowRight = Icon("arrow_right");
    public static readonly Picture ArrowUp = Icon("arrow_up");
    public static readonly Picture Check = Icon("check");
    public static readonly Picture Close = Icon("close");
    public static readonly Picture Gear = Icon("gear");
    public static readonly Picture Music = Icon("music");
    public static readonly Picture Pencil = Icon("pencil");
    public static readonly Picture Plus = Icon("plus");
    public static readonly Picture Sound = Icon("sound");
    public static readonly Picture Vibration = Icon("vibration");

    /// <summary>
    /// Holds the folder prefix in one place, so "gem" becomes "icons/gem". It reads no static
    /// field, so the fields above can be reordered freely.
    /// </summary>
    private static Picture Icon(string name) => Picture.Svg("icons/" + name);
}
