namespace GoingLive.Engine;

/// <summary>A line that the player types into. A click gives it the focus; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class TextField : Widget, IPressable, IDraggable, IUpdatable
{
    private const float BlinkPeriod = 1f;
    private const float DoubleClickTime = 0.35f;

    private static TextField? focused;

    private readonly TextEditor editor = new();
    private double lastPress = double.NegativeInfinity;
    private float blinkTime;
    private float scrolled;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>A left-aligned label that fills a clipped parent. The caret and the selection are its children, anchored left.</summary>
    public required Label Label { get; init; }

    public required RectNode Caret { get; init; }

    public required RectNode Selection { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public Node? FocusMark { get; init; }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value ?? "");
            Redraw();
        }
    }

    public bool HasFocus => focused == this;

    public void Focus()
    {
        BlurUnless(Node);
        focused = this;
        Input.IsTyping = true;
    }

    public void Blur()
    {
        if (!HasFocus)
            return;

        focused = null;
        Input.IsTyping = false;
        Redraw();
        EditEnded?.Invoke(Text);
    }

    public void Update()
    {
        if (!HasFocus)
            return;

        var before = Text;
        var isDone = false;
        blinkTime += GameTime.UnscaledDelta;
        for (var i = 0; i < Input.Keystrokes.Count && !isDone; i++)
        {
            isDone = Input.Keystrokes[i].Key is InputKey.Enter or InputKey.Escape;
            editor.Apply(Input.Keystrokes[i]);
            blinkTime = 0f;
        }

        Redraw();
        if (Text != before)
            Changed?.Invoke(Text);
        if (isDone)
            Blur();
    }

    void IPressable.OnPress(PointerEvent pointer)
    {
        // The first click selects everything, since a field usually holds a suggestion that the player wants to replace.
        if (!HasFocus || GameTime.Unscaled - lastPress < DoubleClickTime)
            editor.SelectAll();
        else
            editor.MoveTo(IndexAt(pointer));
        lastPress = GameTime.Unscaled;
        blinkTime = 0f;
        Focus();
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
    }

    void IDraggable.OnDrag(PointerEvent pointer) => editor.MoveTo(IndexAt(pointer), selecting: true);

    protected override void OnCreate()
    {
        Label.IsRichText = false;
        Redraw();
    }

    protected override void OnDisable() => Blur();

    internal static void BlurUnless(Node? node)
    {
        if (focused is not null && focused.Node != node)
            Log.Guard(focused.Blur);
    }

    private int IndexAt(PointerEvent pointer) => Label.IndexAt(Label.RectNode.FromScreen(pointer.Position).X - Label.RectNode.Bounds.X);

    private void Redraw()
    {
        Label.Text = Text;
        Placeholder?.Active = Text.Length == 0;
        FocusMark?.Active = HasFocus;
        Selection.Active = HasFocus && editor.SelectionEnd > editor.SelectionStart;
        Caret.Active = HasFocus && !Selection.Active && blinkTime % BlinkPeriod < BlinkPeriod / 2;

        var caret = HasFocus ? Label.OffsetOf(editor.Caret) : 0f;
        var room = MathF.Max(0f, Label.RectNode.Size.X - Caret.Size.X);
        scrolled = Math.Clamp(MathF.Min(scrolled, MathF.Max(0f, Label.OffsetOf(Text.Length) - room)), caret - room, caret);
        Label.RectNode.Offset = new Vector2(-scrolled, 0f);
        Caret.Offset = new Vector2(caret, 0f);
        Selection.Offset = new Vector2(Label.OffsetOf(editor.SelectionStart), 0f);
        Selection.Size = Selection.Size with { X = Label.OffsetOf(editor.SelectionEnd) - Selection.Offset.X };
    }
}
