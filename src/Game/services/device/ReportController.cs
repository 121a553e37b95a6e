/*
 * Collects error entries from the log and turns them into a support mail. Capture fills a short
 * queue from whichever thread logs, and SendReport empties it into the mail's body, followed by
 * the caller's data and the device's details, each block in Base64. The lock guards the queue on
 * both sides. Until SubscribeToEngineLog has run there is no queue, and a report carries no log
 * block.
 */
using System.Text;

namespace Korimbel.IssueReporter;

/// <summary>Keeps the last errors of the log and mails them to support with the save and the device's details.</summary>
public static class ReportController
{
    private const int KeptLines = 10;
    private const string Marker = ">>> System information for debugging purposes, please do not delete <<<\n";

    private static readonly Lock gate = new();
    private static Queue<string>? logQueue;

    public static void SubscribeToEngineLog()
    {
        lock (gate)
            logQueue = [];
        // Removing the handler first keeps a repeated call from capturing each entry twice;
        // removing one that was not added does nothing.
        Log.ReceivedOnAnyThread -= Capture;
        Log.ReceivedOnAnyThread += Capture;
    }

    public static void SendReport(byte[] additionalData)
    {
        var body = "--- Please enter your report here ---\n\n"
            + Marker + TakeLogBlock() + Convert.ToBase64String(additionalData) + DeviceBlock() + Marker;
        Log.Info(body);

        var subject = $"Bug Report — {App.Identifier}  {Clients.Current.Device.PlatformName} — {App.Version}";
        EmailSender.SendEmail(GameSettings.Current.SupportEmail, subject, body);
    }

    private static void Capture(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;

        lock (gate)
        {
            logQueue?.Enqueue($"{entry.Message} {entry.StackTrace}");
            // The eleventh error pushes out the oldest, so the queue holds the latest ten.
            if (logQueue?.Count > KeptLines)
                logQueue.Dequeue();
        }
    }

    private static string TakeLogBlock()
    {
        lock (gate)
        {
            if (logQueue is null)
                return "";

            var lines = string.Concat(logQueue.Select(line => line + "\n"));
            // Emptied once taken, so the next report carries just the errors logged since this
            // one.
            logQueue.Clear();
            return Encode(lines) + "\n\n";
        }
    }

    private static string DeviceBlock()
    {
        var device = App.Device;
        // If the analytics client fails, the id is left empty and the report still goes out.
        var analyticsId = ClientCall.Ask(() => Clients.Current.ProductAnalytics.DeviceId, "", "Amplitude is not initialized!");
        return "\n\n" + Encode(
            $"\ngraphicsMemorySize: {device.GraphicsMemoryMegabytes}"
            + $"\nprocessorFrequency: {device.ProcessorMegahertz}"
            + $"\nsystemMemorySize: {device.MemoryMegabytes}"
            + $"\noperatingSystem: {device.OperatingSystem}"
            + $"\nprocessorCount: {device.ProcessorCount}"
            + $"\ndeviceModel: {device.Model}"
            + $"\ndeviceName: {device.Name}"
            + $"\nAmplitude device id {analyticsId}");
    }

    private static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
