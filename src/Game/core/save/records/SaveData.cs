using System.Text.Json.Serialization;

namespace PlayerSaveData;

/// <summary>The save document. The names and the order of the fields, here and in its records, are the stored format.</summary>
public sealed class SaveData
{
    public double LastSaveSynchronizedTime = -1;
    public double LastSaveStartSession = -1;

    // Required, so that some other JSON is never taken for a new player and written over.
    [JsonRequired] public InfoData InfoData = new();
    [JsonRequired] public StatisticData StatisticData = new();
    [JsonRequired] public ProgressData ProgressData = new();
    [JsonRequired] public ResourcesData ResourcesData = new();
    [JsonRequired] public TimersData TimersData = new();
    [JsonRequired] public PlayerSettingsData PlayerSettingsData = new();
}
