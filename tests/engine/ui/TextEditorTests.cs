/*
 * Drives a TextEditor with scripted keystrokes and checks the text left behind. The theory turns
 * each word of a script into one key stroke, applied in order to the same editor and in-memory
 * clipboard, so selection, caret and copied text carry over. The other test pastes far more than
 * the editor holds.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Moonfable.Tests.Ui;

public class TextEditorTests
{
    /// <param name="strokes">Keys with "^" for Control and "+" for Shift; a word in quotes is typed.</param>
    [Theory]
    [InlineData("moon", "Left Left 'X'", "moXon")]
    [InlineData("moon", "Home +Right +Right 'so'", "soon")]
    [InlineData("moon", "Home Backspace End Delete Right", "moon")]
    [InlineData("moon", "^A Left 'a'", "amoon")]
    [InlineData("a🌙b", "Left Backspace", "ab")]
    [InlineData("a🌙b", "Home Right Delete", "ab")]
    [InlineData("full moon tonight", "^Backspace ^Left ^Delete", "full ")]
    [InlineData("ab cd", "+^Left ^X Home ^V", "cdab ")]
    [InlineData("", "^C ^V", "two lines")]
    public void Keystrokes_edit_a_line(string before, string strokes, string after)
    {
        var editor = new TextEditor { Text = before };
        // Pasted into an empty line this gives "two lines": the line break becomes one space, and
        // the NUL and the last break vanish. Copying with nothing selected must leave it in place.
        var clipboard = new MemoryClipboard { Text = "two\r\nli\0nes\n" };

        foreach (var word in strokes.Split(' '))
            editor.Apply(word[0] == '\''
                ? new(word.Trim('\''), null, false, false)
                : new(null, Enum.Parse<Key>(word.TrimStart('+', '^')), word.Contains('+'), word.Contains('^')), clipboard);

        Assert.Equal(after, editor.Text);
    }

    [Fact]
    public void A_huge_paste_is_cut_off_between_characters()
    {
        var editor = new TextEditor { Text = "x" };
        editor.Apply(new(null, Key.V, false, true), new MemoryClipboard { Text = string.Concat(Enumerable.Repeat("🌙", 100_000)) });
        // Each moon takes two UTF-16 units, so after "x" the length stays odd; filling the last
        // unit would split a pair.
        Assert.Equal(TextEditor.LongestText - 1, editor.Text.Length);
    }
}
