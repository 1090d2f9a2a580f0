/*
 * Keeps a text, a caret and an anchor, and changes them in answer to keystrokes. Apply acts on the
 * first case that matches; typing, pasting, cutting and deleting all end in Insert, which replaces
 * the selection and cleans and limits what comes in. MoveTo does not check its index, so callers
 * must stay within the text.
 */
using System.Globalization;

namespace Moonfable.Engine.Ui;

/// <summary>One line of text being edited: what every field does with a keystroke.</summary>
public sealed class TextEditor
{
    public const int LongestText = 4096;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            MoveTo(value.Length, extend: false);
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public string Selection => Text[Start..End];

    int Start => Math.Min(Caret, Anchor);
    int End => Math.Max(Caret, Anchor);

    public void MoveTo(int index, bool extend) => (Caret, Anchor) = (index, extend ? Anchor : index);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>True when the text has changed.</summary>
    public bool Apply(Keystroke stroke, IClipboard clipboard)
    {
        var before = Text;
        var collapses = Start < End && !stroke.Shift;
        switch (stroke)
        {
            case { Text: { } typed }: Insert(typed); break;
            case { Key: Key.Left }: MoveTo(collapses ? Start : Before(byWord: stroke.Control), stroke.Shift); break;
            case { Key: Key.Right }: MoveTo(collapses ? End : After(byWord: stroke.Control), stroke.Shift); break;
            case { Key: Key.Home }: MoveTo(0, stroke.Shift); break;
            case { Key: Key.End }: MoveTo(Text.Length, stroke.Shift); break;
            case { Key: Key.Backspace }: DeleteTo(Before(byWord: stroke.Control)); break;
            case { Key: Key.Delete }: DeleteTo(After(byWord: stroke.Control)); break;
            case { Key: Key.A, Control: true }: SelectAll(); break;
            // A clipboard that is empty or holds only line breaks matches no case and leaves the
            // selection alone.
            case { Key: Key.V, Control: true } when clipboard.Text.Trim('\r', '\n') is [_, ..] pasted: Insert(pasted); break;
            case { Key: Key.C or Key.X, Control: true } when Start < End:
                clipboard.Text = Selection;
                if (stroke.Key == Key.X) Insert("");
                break;
        }
        return Text != before;
    }

    void Insert(string text)
    {
        var line = string.Concat(text.ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        // Selected text counts as room, since it is replaced. The floor of 0 covers a Text longer
        // than the limit, which the setter accepts.
        var room = Math.Max(LongestText - Text.Length + End - Start, 0);
        // When the cut would split a surrogate pair, its first half goes too.
        if (line.Length > room) line = line[..(char.IsLowSurrogate(line[room]) && room > 0 ? room - 1 : room)];
        // Taken before Text is set, because the setter moves caret and anchor to the end.
        var caret = Start + line.Length;
        Text = Text[..Start] + line + Text[End..];
        MoveTo(caret, extend: false);
    }

    void DeleteTo(int index)
    {
        // With nothing selected, the range up to index is selected first; otherwise index is
        // ignored.
        if (Start == End) MoveTo(index, extend: true);
        Insert("");
    }

    /// <summary>
    /// By word, a caret at 8 in "one two " gives 4; otherwise it steps back over a whole text
    /// element, such as a letter with its accents.
    /// </summary>
    int Before(bool byWord) => byWord
        ? Text.AsSpan(0, Caret).TrimEnd().LastIndexOf(' ') + 1
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    int After(bool byWord)
    {
        var rest = Text.AsSpan(Caret);
        if (!byWord) return Caret + StringInfo.GetNextTextElementLength(rest);
        // From 0 in "one two" the blank is at 3 and 3 characters follow it, so 7 - 3 gives 4, the
        // start of the next word.
        return rest.IndexOf(' ') is >= 0 and var blank ? Text.Length - rest[blank..].TrimStart().Length : Text.Length;
    }
}
