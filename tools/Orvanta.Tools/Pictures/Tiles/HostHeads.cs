namespace Orvanta.Tools;

/// <summary>
/// The head of every face, as the game sets it into a meeting room on the host, so that the person met stands there
/// with the head, hair, beard and glasses of their portrait: the hair that falls behind the shoulders, and the face.
/// </summary>
internal sealed class HostHeads : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        Faces.All.Select(face => new Artwork(
            $"faces/heads/{face.Number}",
            100,
            100,
            p => Draw(p, Likeness.Of(face, Figure.Man))
        )
        {
            Prefix = "h",
        });

    private static void Draw(Pen p, Figure who)
    {
        var head = p.At(50, 50, People.SlotScale);
        p.Sheet.Mark("<g id=\"behind\">");
        head.HairBehind(who);
        p.Sheet.Mark("</g>\n<g id=\"front\">");
        head.Head(who, turn: People.SlotTurn);
        p.Sheet.Mark("</g>");
    }
}
