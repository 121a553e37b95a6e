using System.Text.RegularExpressions;

namespace GoingLive.Playtest;

/// <summary>Tells what of the interface is on the screen and where it can be hit. Points are screen pixels.</summary>
public static partial class Sight
{
    private const float Faintest = 0.05f;
    private const float LargeShareOfScreen = 0.12f;

    // A shade is tapped where the popup leaves it free; an ordinary button in its middle.
    private static readonly float[] Middle = [0.5f];
    private static readonly float[] Anywhere = [0.5f, 0.85f, 0.15f, 0.98f, 0.02f];

    public static Rect Screen => new(0f, 0f, Display.Width, Display.Height);

    /// <summary>Every button that is switched on, back to front, whether or not it is in view.</summary>
    public static IEnumerable<RectNode> Buttons =>
        Running<Component>().Where(IsHandler).Select(found => found.Node).OfType<RectNode>().Distinct();

    /// <summary>The running components of the interface, back to front.</summary>
    public static IEnumerable<T> Running<T>() where T : Component =>
        Canvases.All.SelectMany(canvas => canvas.Node.FindAll<T>()).Where(component => component.IsRunning);

    public static IEnumerable<T> Shown<T>() where T : Graphic =>
        Running<T>().Where(graphic => graphic.Alpha >= Faintest && IsVisible(graphic.RectNode) && AreaInView(graphic.RectNode) is not null);

    public static string TextOf(Label label) => label.IsRichText ? Tag().Replace(label.Text, "") : label.Text;

    /// <summary>The buttons with this name or, failing that, this caption. Names of ancestors may come first, divided by slashes.</summary>
    public static IEnumerable<RectNode> ButtonsCalled(string path, Node? within = null)
    {
        var names = path.Split('/');
        var captions = TextTables.WordsOf(names[^1]);
        var inScope = Buttons.Where(button => (within is null || Lineage(button).Contains(within))
            && names[..^1].All(name => Lineage(button).Any(node => node.Name == name))).ToList();
        return inScope.Where(button => IsNamed(button, names[^1])).Union(inScope.Where(button => button.FindAll<Label>().Any(
            label => ButtonOf(label.Node) == button && captions.Contains(TextOf(label), StringComparer.OrdinalIgnoreCase))));
    }

    /// <summary>The buttons on or below a node, or else the one that it is a part of.</summary>
    public static IEnumerable<RectNode> ButtonsAt(Node node)
    {
        var below = Buttons.Where(button => Lineage(button).Contains(node)).ToList();
        return below.Count > 0 || !node.ActiveInTree || ButtonOf(node) is not RectNode above ? below : [above];
    }

    /// <summary>Where a tap reaches a button, or null.</summary>
    public static Vector2? Aim(RectNode button)
    {
        if (!IsVisible(button) || AreaInView(button) is not { } view)
            return null;

        var bounds = button.ScreenBounds;
        var shares = IsLarge(bounds) ? Anywhere : Middle;
        return shares.SelectMany(_ => shares, (x, y) => bounds.Min + bounds.Size * new Vector2(x, y))
            .Where(point => view.Contains(point) && ButtonOf(Canvases.HitTest(point)?.Node) == button)
            .Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>Where a tap reaches the first button of this name that is in reach, or null.</summary>
    public static Vector2? Aim(string button) => ButtonsCalled(button).Select(Aim).FirstOrDefault(aim => aim is not null);

    /// <summary>Why a button cannot be tapped.</summary>
    public static string ObstacleTo(RectNode button) =>
        !IsVisible(button) ? "is hidden"
        : AreaInView(button)?.Contains(button.ScreenBounds.Center) != true ? "is out of view"
        : Canvases.HitTest(button.ScreenBounds.Center) is { } cover ? $"loses its taps to {cover.Node}"
        : "has nothing that catches the pointer";

    /// <summary>It is in a list that can be reached, and not in that list's window.</summary>
    public static bool IsScrolledAway(RectNode node) =>
        node.FindAbove<ScrollView>() is { } list && !list.Viewport.ScreenBounds.Contains(node.ScreenBounds.Center)
        && Canvases.HitTest(list.Viewport.ScreenBounds.Center)?.Node.FindAbove<ScrollView>() == list;

    public static bool IsUnbound(Node button) =>
        button.Get<Button>() is { IsBound: false } && button.Get<PointerTrigger>() is null;

    public static bool IsVisible(RectNode node) =>
        node.ActiveInTree && node.WorldScale.X * node.WorldScale.Y != 0f
        && Lineage(node).Aggregate(1f, (alpha, next) => alpha * OpacityOf(next)) >= Faintest;

    /// <summary>Large enough to be a popup, a sheet or a shade.</summary>
    public static bool IsLarge(Rect area) => area.Width * area.Height >= LargeShareOfScreen * Display.Width * Display.Height;

    /// <summary>What the screen's edges and the clips above it leave of a node.</summary>
    public static Rect? AreaInView(RectNode node)
    {
        var (min, max) = (Vector2.Max(node.ScreenBounds.Min, Screen.Min), Vector2.Min(node.ScreenBounds.Max, Screen.Max));
        foreach (var clip in Lineage(node).Skip(1).Select(above => above.Get<Clip>()).OfType<Clip>())
            (min, max) = (Vector2.Max(min, clip.RectNode.ScreenBounds.Min), Vector2.Min(max, clip.RectNode.ScreenBounds.Max));
        return min.X <= max.X && min.Y <= max.Y ? new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y) : null;
    }

    /// <summary>The node and its ancestors.</summary>
    public static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Where the player is, for the message of a failed step.</summary>
    public static string Describe() =>
        $"In scene \"{Scenes.ActiveName}\" at {GameTime.Unscaled:F1} s these can be tapped: "
        + string.Join(", ", Buttons.Where(button => Aim(button) is not null).Select(button => $"{button.Parent?.Name}/{button.Name}"));

    private static float OpacityOf(Node node) => node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1f;

    private static bool IsHandler(Component component) => component is IClickable or IPressable && component.IsRunning;

    private static Node? ButtonOf(Node? part) => Lineage(part).FirstOrDefault(node => node.Components.Any(IsHandler));

    // A button may be named by a holder that has no other.
    private static bool IsNamed(Node button, string name) => button.Name == name || Lineage(button).Any(
        holder => holder.Name == name && holder.FindAll<Component>().Where(IsHandler).All(handler => handler.Node == button));

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex Tag();
}
