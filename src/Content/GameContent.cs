namespace GoingLive.Content;

/// <summary>Everything the game ships with, handed to a started runtime.</summary>
public static class GameContent
{
    /// <summary>Sets a worker to reading the pictures. It needs no runtime, so it can run while the window opens.</summary>
    public static void ReadAhead() =>
        Task.Run(() => Log.Guard(() => Picture.ReadAhead(PublisherScene.Bell, Logo.Emblem, Logo.Wordmark)));

    public static void Install()
    {
        App.Identifier = "com.korimbel.goinglive";
        RegisterResources();
        RegisterScenes();
        StartPersistentObjects();
        Scenes.Load(0);
    }

    private static void RegisterResources()
    {
        TableContent.Register();
        Rooms.Register();
        UpgradeModels.Register();
        SoundAssets.Register();
        ServiceContent.Register();
        Resources.Register(EmojiImages.AssetPath, () => Audience.Emoji);
        Resources.Register(ColorBase.AssetPath, ThemeColors.Build);
    }

    // The order is the build order: the publisher, loading, the locations by LocationType, the report.
    private static void RegisterScenes()
    {
        Scenes.Register(PublisherScene.Definition);
        Scenes.Register(LoadingScene.Definition);
        LocationScene.Register();
        Scenes.Register(ReportScene.Definition);
    }

    private static void StartPersistentObjects()
    {
        // First, so that its consoles hear all the others start.
        if (App.IsDevelopmentBuild)
            DevTools.Start();

        TimeController.Init();
        Vibrator.Init();
        CurrencyConverter.Init();
        SoundController.Init();
        TapSourceSingleton.Init();
    }
}
