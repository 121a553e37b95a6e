namespace GoingLive.LocalServices;

/// <summary>The desktop's set of service clients. All work offline, and nothing they are given leaves the machine.</summary>
public static class LocalClients
{
    /// <summary>Needs a started runtime, in which the clients keep their timers.</summary>
    public static Clients Create()
    {
        var worker = new Worker();

        // On a stepped clock a reminder falls due in make-believe time, which is no reason to disturb the real desktop.
        var reminders = new Reminders(App.IsRealTime ? DesktopNotifier.TryShow : _ => false);
        new Node("LocalServices").With(worker, reminders).KeepAcrossScenes();

        return new Clients(
            new HouseAdClient(worker),
            new ProductAnalyticsJournal(new Journal("product")),
            new AttributionJournal(new Journal("attribution")),
            new SocialJournal(new Journal("social")),
            new MobileAnalyticsJournal(new Journal("mobile"), worker),
            new DesktopDevice(new LocalNativeSdk(new Journal("publisher")), reminders, new SilentVibration()));
    }
}
