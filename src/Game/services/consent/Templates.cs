namespace Korimbel;

/// <summary>Obtains the SDK's dialogs, which the content supplies as templates.</summary>
internal static class Templates
{
    public static T FindOrCreate<T>(string path) where T : Component =>
        Scenes.Find<T>() ?? Resources.Instantiate(path)?.Get<T>()
            ?? throw new InvalidOperationException($"The template {path} is missing.");
}
