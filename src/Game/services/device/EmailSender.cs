using System.Globalization;
using System.Text;

namespace Korimbel;

/// <summary>Hands a prepared mail to the device's mail application.</summary>
public static class EmailSender
{
    private const string Reserved = " @&;:<>=?'/\\!#%+$,{}|^[]\"`";

    public static void SendEmail(string address, string subject, string body) => App.OpenUrl(MailLink(address, subject, body));

    /// <summary>The address is escaped too, all but its "@": it may come from a downloaded table and must not add fields.</summary>
    public static string MailLink(string address, string subject, string body) =>
        $"mailto:{Escape(address.Trim()).Replace("%40", "@")}?subject={Escape(subject)}&body={Escape(body)}";

    private static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            if (code is < 0x20 or > 0x7E || Reserved.Contains((char)code))
                escaped.Append(CultureInfo.InvariantCulture, $"%{code:x2}");
            else
                escaped.Append((char)code);
        }

        return escaped.ToString();
    }
}
