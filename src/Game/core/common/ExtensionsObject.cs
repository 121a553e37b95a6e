using System.Text;

namespace Korimbel.Helpers;

/// <summary>Text helpers.</summary>
public static class ExtensionsObject
{
    /// <summary>Groups the digits of a whole number in threes: "1234567" becomes "1 234 567".</summary>
    public static string SpaceDigit(this string digits)
    {
        var grouped = new StringBuilder(digits);
        for (var i = digits.Length - 3; i > 0; i -= 3)
            grouped.Insert(i, ' ');
        return grouped.ToString();
    }
}
