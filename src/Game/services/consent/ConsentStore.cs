/*
 * Stores the consent answers as one JSON text under a single preferences key. Save and Delete
 * flush at once, so that a change does not wait for a later write.
 */
using System.Text.Json;
using Answers = Korimbel.KorimbelConsentDialog.KorimbelConsentDialogData;

namespace Korimbel;

/// <summary>Keeps the privacy answers in the preferences.</summary>
internal static class ConsentStore
{
    /// <summary>
    /// Answers already stored are found under this name; renaming it would make players be asked
    /// again.
    /// </summary>
    private const string Entry = "KorimbelConsentDialogData";

    /// <summary>Null when there are none, or none that can be read.</summary>
    public static Answers? Load()
    {
        var json = Preferences.GetString(Entry);
        var answers = json.Length == 0 ? null : Parse(json);
        if (answers is not null)
            Log.Info("Use consent from player prefs: " + json);
        return answers;
    }

    public static void Save(Answers answers)
    {
        Preferences.SetString(Entry, JsonSerializer.Serialize(answers));
        Preferences.Flush();
    }

    public static void Delete()
    {
        Preferences.Delete(Entry);
        Preferences.Flush();
    }

    private static Answers? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Answers>(json);
        }
        catch (JsonException)
        {
            // Damaged text counts as no answers, so the caller starts over instead of failing.
            return null;
        }
    }
}
