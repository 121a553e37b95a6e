/*
 * Stores each entry under the MD5 of its key and its value as Base64 text of a DES cipher. The
 * typed setters format their value and end in SetString; the getters go through Read and fall back
 * to the caller's default when the entry is missing or cannot be decrypted. The names depend on
 * the salt and the device id, so a change of either puts existing entries out of reach. A change
 * of SaveKey or SaveIv makes existing values fail or come out garbled.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace PlayerSaveData;

/// <summary>
/// Preference entries with hashed names and enciphered values. This keeps a text editor out, no more; MD5 and DES are the stored format.
/// Every setter flushes. The store writes in the background, logs a refusal as an error and tries again at the next flush.
/// </summary>
public static class SecurePrefs
{
    /// <summary>
    /// DES needs a key of exactly eight bytes, and ASCII gives one byte per character, so SaveKey
    /// must be eight characters long.
    /// </summary>
    private static byte[] Key => Encoding.ASCII.GetBytes(GameSettings.Current.SaveKey);

    /// <summary>
    /// Eight characters as well, because the vector must fill one DES block.
    /// </summary>
    private static byte[] InitializationVector => Encoding.ASCII.GetBytes(GameSettings.Current.SaveIv);

    public static bool HasKey(string key) => Preferences.Has(Md5(key));

    public static void DeleteKey(string key) => Preferences.Delete(Md5(key));

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Flush();

    public static void SetString(string key, string text)
    {
        var (name, value) = GetEncryptSave(key, text);
        Preferences.SetString(name, value);
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 written under one system language
    /// reads back under another.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static string GetString(string key, string defaultValue) => Read(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue) => Parsed(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Parsed(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => Parsed(key, defaultValue);

    /// <summary>The entry name of a logical key on this device.</summary>
    public static string Md5(string key) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key + GameSettings.Current.SaveSalt + App.Device.UniqueId)));

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        // UTF-16 and the default padding are part of the format: "42" is 4 bytes, padded to one
        // block of 8, stored as 12 Base64 characters.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(text), InitializationVector));
    }

    public static string Decrypt(string value)
    {
        using var cipher = CreateCipher();
        return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(value), InitializationVector));
    }

    public static (string Name, string Value) GetEncryptSave(string key, string text) => (Md5(key), Encrypt(text));

    private static DES CreateCipher()
    {
        var cipher = DES.Create();
        cipher.Key = Key;
        return cipher;
    }

    /// <summary>
    /// TryParse refuses null, so a missing entry and text that is no T both end in the default.
    /// </summary>
    private static T Parsed<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static string? Read(string key)
    {
        if (!HasKey(key))
            return null;

        try
        {
            return Decrypt(Preferences.GetString(Md5(key)));
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
