/*
 * Fixes the sorting order of the canvases, with gaps that leave room between neighbours, as
 * Numbers at 25 lies between Hud and Screens.
 */
namespace GoingLive.Content;

/// <summary>The canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Touch = 0;
    public const int Chat = 10;
    public const int Hud = 20;
    public const int Numbers = 25;
    public const int Screens = 30;
    public const int Popups = 40;
    public const int Preloader = 100;
    public const int Consent = 900;
    public const int DevTools = 950;
    public const int HouseAd = 1000;
}
