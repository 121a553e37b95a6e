namespace GoingLive.Content;

/// <summary>
/// The numbers that income throws up: under the finger for a tap, at the wallet for a tick, and over the streamer for any gain.
/// </summary>
public static class FloatingNumbers
{
    public static void Build(LocationScene scene)
    {
        var taps = Kit.Layer("Taps");
        var ticks = new RectNode("Ticks").Pin(Anchor.TopLeft, TopPanel.WalletRight - 8f, TopPanel.WalletBottom + 4f);
        scene.Interface.Add(Canvas.Root("Numbers", CanvasOrder.Numbers).Add(taps, ticks));
        scene.Add(InitStage.Modes, new UICPSGenerator { type = IncomeType.Active, cpsTemplate = Tap, parent = taps, prewarmCount = 14 });
        scene.Add(InitStage.Modes, new UICPSGenerator { type = IncomeType.Passive, cpsTemplate = Tick, parent = ticks, prewarmCount = 2 });
        scene.Add(InitStage.Room, new CPSGenerator { cpsTemplate = Gain, parent = scene.GainPoint, prewarmCount = 2 });
    }

    private static CPSObject Gain()
    {
        var label = new WorldText { Size = 0.36f, Color = Theme.Soft.Lighter(0.35f), OutlineColor = Theme.Night };
        return new Node("Gain").With(label)
            .Attach(new CPSObject { label = label, distance = 1f, radius = 0.5f, showTime = 1.3f, scaleTime = 0.25f });
    }

    private static UICPSObject Tap()
    {
        var number = Kit.Word(out var label, Theme.Floating.Sized(24f).In(Theme.Soft))
            .Add(Kit.Icon(Icons.Coin, 21f).Pin(Anchor.Left, -24f));
        return Number(number, label, distance: 74f, showTime: 0.8f);
    }

    // It pops up in the gap under the wallet's pill: beside the balance, the widest balance and the widest income would not both fit.
    private static UICPSObject Tick()
    {
        var style = Theme.Tag.Sized(Theme.SmallestType).In(Theme.Gain.Lighter(0.4f));
        var number = Kit.Row(0f, Kit.Word(out _, style, "+"), Kit.Word(out var label, style)).Pin(Anchor.Right);
        return Number(number, label, distance: 2f, showTime: 0.9f);
    }

    private static UICPSObject Number(RectNode number, Label label, float distance, float showTime)
    {
        var fade = number.Attach(new OpacityGroup());
        var ring = new Panel { Corners = Corners.Round, LineWidth = 4f };
        return new RectNode("Number").Add(new RectNode("Ring", 64f, 64f).With(ring), number)
            .Attach(new UICPSObject { canvasGroup = fade, clickCircle = ring, label = label, distance = distance, showTime = showTime });
    }
}
