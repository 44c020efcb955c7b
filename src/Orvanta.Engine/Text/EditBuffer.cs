using System.Globalization;

namespace Orvanta.Engine;

/// <summary>A text being edited, with its caret and selection. The caret moves by whole letters, accents and all.</summary>
public sealed class EditBuffer(int maxLength)
{
    public string Text
    {
        get;
        set
        {
            field = value;
            Caret = Anchor = value.Length;
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public string Selection => Text[SelectionStart..SelectionEnd];

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public int Previous => Boundaries.LastOrDefault(index => index < Caret);

    public int Next => Boundaries.FirstOrDefault(index => index > Caret, Text.Length);

    int[] Boundaries => StringInfo.ParseCombiningCharacters(Text);

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>
    /// Replaces the selection with as much of the text as fits. Control characters become blanks, and the characters
    /// that turn the order of a line are left out: pasted into a name, they would turn the game's words around it.
    /// </summary>
    public void Insert(string typed)
    {
        typed = string.Concat(
            typed
                .ReplaceLineEndings(" ")
                .EnumerateRunes()
                .Where(rune => !TurnsTheLine(rune.Value))
                .Select(rune => System.Text.Rune.IsControl(rune) ? " " : rune.ToString())
        );
        var room = Math.Max(0, maxLength - Text.Length + Selection.Length);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(index => index <= room)];
        var start = SelectionStart;
        Text = Text[..start] + typed + Text[SelectionEnd..];
        MoveTo(start + typed.Length, select: false);
    }

    // Embeddings, overrides, isolates and the marks of a direction.
    static bool TurnsTheLine(int code) =>
        code is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069) or 0x200E or 0x200F or 0x061C;

    /// <summary>Removes the selection or, when there is none, the text between the caret and an index.</summary>
    public void Erase(int toward)
    {
        if (Caret == Anchor)
            MoveTo(toward, select: true);
        Insert("");
    }
}
