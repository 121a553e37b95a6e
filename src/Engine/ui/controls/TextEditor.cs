/*
 * Holds the text and two indices into it, the caret and the mark, with the selection lying between
 * them. Apply turns a keystroke into a caret move, a clipboard action or an edit. Typing and
 * pasting are filtered by Type, and each edit by key ends in ReplaceSelection, which leaves the
 * caret after the new text with nothing selected.
 */
using System.Globalization;
using System.Text;

namespace GoingLive.Engine;

/// <summary>One line of text with a caret and a selection, and what keys do to them.</summary>
internal sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int mark;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public int SelectionStart => Math.Min(Caret, mark);

    public int SelectionEnd => Math.Max(Caret, mark);

    private bool HasSelection => Caret != mark;

    /// <summary>
    /// Steps over a surrogate pair as one: from 2, just after an emoji of two chars, it gives 0. At
    /// 0 it stays.
    /// </summary>
    private int Before => Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : Math.Min(Caret, 1));

    /// <summary>
    /// Steps over a whole text element, such as a letter with its combining accent; at the end the
    /// length is 0.
    /// </summary>
    private int After => Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = index;
        if (!selecting)
            mark = index;
    }

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    public void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case InputKey.None when stroke.Text is not null:
                Type(stroke.Text);
                break;
            case InputKey.Left:
                // Without Shift, a selection collapses to its near edge instead of the caret
                // taking a step.
                MoveTo(HasSelection && !stroke.Shift ? SelectionStart : Before, stroke.Shift);
                break;
            case InputKey.Right:
                MoveTo(HasSelection && !stroke.Shift ? SelectionEnd : After, stroke.Shift);
                break;
            case InputKey.Home or InputKey.End:
                MoveTo(stroke.Key == InputKey.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case InputKey.Backspace or InputKey.Delete:
                // Selects the neighbor first, so one replacement serves both cases; at either end
                // of the text the selection stays empty and nothing is removed.
                if (!HasSelection)
                    MoveTo(stroke.Key == InputKey.Delete ? After : Before, selecting: true);
                ReplaceSelection("");
                break;
            case InputKey.A when stroke.Command:
                SelectAll();
                break;
            case InputKey.C or InputKey.X when stroke.Command && HasSelection:
                App.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == InputKey.X)
                    ReplaceSelection("");
                break;
            case InputKey.V when stroke.Command:
                Type(App.Clipboard);
                break;
        }
    }

    /// <summary>Takes as much as there is room for, leaving out whatever the typeface could not show.</summary>
    private void Type(string text)
    {
        // Selected text counts as room, since it will be replaced: a limit of 10 with 8 chars, 3
        // of them selected, leaves 5.
        var room = MaxLength - Text.Length + SelectionEnd - SelectionStart;
        var accepted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            // EnumerateRunes yields the replacement character for a lone surrogate, so broken
            // input is dropped here too.
            if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar && Font.Of(FontWeight.Bold).Glyph(rune.Value).Id != 0)
                accepted.Append(rune.ToString());
        }

        // If nothing was accepted, the selection is kept rather than deleted.
        if (accepted.Length > 0)
            ReplaceSelection(accepted.ToString());
    }

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length);
    }
}
