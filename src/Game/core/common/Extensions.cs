using System.Globalization;

namespace Default;

/// <summary>The short form of amounts ("1.5K"), and small helpers for lists and buttons.</summary>
public static class Extensions
{
    public static string Formatted(this int value) => Formatted((long)value);

    public static string Formatted(this long value)
    {
        for (var i = 0; i < Constants.DigitsInt.Length; i++)
        {
            var divisor = Constants.DigitsInt[i];
            if (value >= divisor)
                return Short((decimal)((float)value / divisor), value % divisor > 0, i);
        }
        return value.ToString(CultureInfo.CurrentCulture);
    }

    public static string Formatted(this double value)
    {
        for (var i = 0; i < Constants.DigitsInt.Length; i++)
        {
            var divisor = Constants.DigitsInt[i];
            var quotient = value / divisor;
            if (quotient >= 1 && quotient < (double)decimal.MaxValue)
                return Short((decimal)quotient, (int)(value % divisor) > 0, i);
        }
        return value.ToString("G15", CultureInfo.CurrentCulture);
    }

    /// <summary>The content position that brings a child of the content to the viewport's origin.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scroll, RectNode child)
    {
        Canvases.LayOut();
        return -(scroll.Viewport.LocalPosition + child.LocalPosition).AsVector2();
    }

    /// <summary>How a button or a cell answers a click.</summary>
    public static void Bounce(this Node node)
    {
        node.KillTweens();
        node.LocalScale = new Vector3(0.8f);
        node.TweenScale(1f, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>Scrolls at once so that a list begins with this child, as far as its length allows.</summary>
    public static void SnapTo(this ScrollView scroll, Node child) =>
        scroll.Content.LocalPosition = new Vector3(scroll.GetSnapToPositionToBringChildIntoView((RectNode)child), 0f);

    public static Rect GetScreenSpaceRect(this RectNode element) => element.ScreenBounds;

    // A decimal rounds as people do: 1.15 becomes 1.2, though the nearest double lies just below it.
    private static string Short(decimal quotient, bool hasRemainder, int order) =>
        quotient.ToString(hasRemainder ? "F1" : "F0", CultureInfo.CurrentCulture) + Constants.DigitsCHar[order];
}
