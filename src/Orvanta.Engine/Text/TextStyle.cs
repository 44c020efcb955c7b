namespace Orvanta.Engine;

/// <param name="Size">The height of the letters, in the scene's units.</param>
/// <param name="Bold">Whether the bold face is used.</param>
/// <param name="Side">Where short lines stand beside the longest; start is the left of the screen.</param>
/// <param name="Leading">The distance between lines, in multiples of the size.</param>
/// <param name="Editable">Whether the paragraph keeps the places where a caret can stand.</param>
public readonly record struct TextStyle(
    float Size,
    bool Bold = false,
    Align Side = Align.Start,
    float Leading = Paragraph.UsualLeading,
    bool Editable = false
)
{
    // Written out, because the compiled comparison of the side boxed it: every text looked up in a frame made garbage.
    public bool Equals(TextStyle other) =>
        Size.Equals(other.Size)
        && Bold == other.Bold
        && Side == other.Side
        && Leading.Equals(other.Leading)
        && Editable == other.Editable;

    public override int GetHashCode() => HashCode.Combine(Size, Bold, (int)Side, Leading, Editable);
}
