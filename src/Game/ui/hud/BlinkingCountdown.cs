namespace UI;

/// <summary>Writes a time left as hours, minutes and seconds, with a divider that blinks from one update to the next.</summary>
public sealed class BlinkingCountdown
{
    private bool isDividerDots = true;

    public string Next(double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var divider = isDividerDots ? ':' : ' ';
        isDividerDots = !isDividerDots;
        return $"{time.Hours:00}{divider}{time.Minutes:00}{divider}{time.Seconds:00}";
    }
}
