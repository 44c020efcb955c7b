namespace Orvanta.Tools;

/// <summary>
/// The head of every face, as the game sets it into a meeting room on the host, so that the person met stands there
/// with the head, hair, beard and glasses of their portrait: the hair that falls behind the shoulders, and the face, with
/// the shades of the skin that the game gives the host's hands and neck.
/// </summary>
internal sealed class HostHeads : IAlbum
{
    public IEnumerable<Artwork> Pictures => Faces.All.Select(Of);

    public static Artwork Of(Face face) =>
        new($"faces/heads/{face.Number}", 100, 100, p => Draw(p, Likeness.Of(face, Figure.Man))) { Prefix = "h" };

    private static void Draw(Pen p, Figure who)
    {
        var head = p.At(50, 50, People.SlotScale);
        // The host's hands, neck and legs are of the face's skin.
        p.Sheet.Mark($"<g id=\"skin\" data-shades=\"{People.Shades(People.SkinShades(who))}\"/>");
        p.Sheet.Mark("<g id=\"behind\">");
        head.HairBehind(who);
        p.Sheet.Mark("</g>\n<g id=\"front\">");
        head.Head(who, turn: People.SlotTurn);
        p.Sheet.Mark("</g>");
    }
}
