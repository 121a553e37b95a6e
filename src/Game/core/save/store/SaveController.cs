/*
 * Sits between the game and SecurePrefs, which does the hashing and enciphering. Records pass
 * through SaveJson and are stored as one string, while GetValue and SetValue handle single bool,
 * int, float and string values. Any other type is logged as an error and not stored.
 */
using System.Text;

namespace PlayerSaveData;

/// <summary>Whole records and single values in the encrypted store.</summary>
public static class SaveController
{
    /// <summary>
    /// Read for the report only; without such an entry that part of the report is empty.
    /// </summary>
    private const string LegacyHistoryKey = "PlayersHistoryData";

    public static bool HasSaveGame(string key) => SecurePrefs.HasKey(key);

    /// <summary>
    /// A missing entry and one that cannot be decrypted both give null, as each reads as empty
    /// text; decrypted text that is not valid JSON throws.
    /// </summary>
    public static T? LoadPrefData<T>(string key) where T : class => SaveJson.Read<T>(SecurePrefs.GetString(key, ""));

    public static void SavePrefData<T>(string key, T record) where T : class => SecurePrefs.SetString(key, SaveJson.Write(record));

    /// <summary>What is stored, in the clear, for the issue report.</summary>
    public static byte[] GetSaveBytes() =>
        Encoding.UTF8.GetBytes($"{SecurePrefs.GetString(Constants.PREFS_SAVE_KEY, "")}\n\n{SecurePrefs.GetString(LegacyHistoryKey, "")}");

    public static T GetValue<T>(string key, T defaultValue)
    {
        if (!HasKey(key))
            return defaultValue;

        // Each branch boxes its value as its own type, so the cast to T below matches exactly;
        // null marks a type that is not supported.
        object? value = typeof(T) == typeof(bool) ? SecurePrefs.GetBool(key, false)
            : typeof(T) == typeof(int) ? SecurePrefs.GetInt(key, 0)
            : typeof(T) == typeof(float) ? SecurePrefs.GetFloat(key, 0f)
            : typeof(T) == typeof(string) ? SecurePrefs.GetString(key, "")
            : null;
        if (value is not null)
            return (T)value;

        Log.Error($"Can't get value {typeof(T).Name} type!");
        return defaultValue;
    }

    public static void SetValue<T>(string key, T value)
    {
        // The match is on the value itself, so a null string fits no case and ends in the error
        // branch.
        switch (value)
        {
            case bool flag:
                SecurePrefs.SetBool(key, flag);
                break;
            case int whole:
                SecurePrefs.SetInt(key, whole);
                break;
            case float number:
                SecurePrefs.SetFloat(key, number);
                break;
            case string text:
                SecurePrefs.SetString(key, text);
                break;
            default:
                Log.Error($"Can't set value {typeof(T).Name} type!");
                break;
        }
        SecurePrefs.Save();
    }

    public static bool HasKey(string key) => SecurePrefs.HasKey(key);

    public static void DeleteKey(string key) => SecurePrefs.DeleteKey(key);

    /// <summary>
    /// Only the stored entry goes. The document in memory stays, so a later PlayerData.Save writes
    /// it back.
    /// </summary>
    public static void DeleteSaveGame() => SecurePrefs.DeleteKey(Constants.PREFS_SAVE_KEY);

    public static void DeleteAll() => SecurePrefs.DeleteAll();
}
