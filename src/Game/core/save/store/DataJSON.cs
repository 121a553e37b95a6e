/*
 * Saves null as an empty file, and creates a missing file empty on loading, so both come back as
 * null.
 */
namespace PlayerSaveData;

/// <summary>Keeps a record in a plain JSON file.</summary>
public static class DataJSON
{
    public static void SaveData<T>(string path, T? record) where T : class => File.WriteAllText(path, SaveJson.Write(record));

    public static T? LoadData<T>(string path) where T : class
    {
        if (!File.Exists(path))
            File.WriteAllText(path, "");
        return SaveJson.Read<T>(File.ReadAllText(path));
    }
}
