namespace Orvanta.Tools;

/// <summary>
/// No two faces of one gender, of either age, have the same hairdo, hair, beard and glasses, so that a view which gives each
/// person a face of their own never shows what reads as one head twice, though the faces differ in complexion.
/// </summary>
public sealed class HeadsApartCheck : ILintCheck
{
    public IEnumerable<string> Findings() =>
        Faces
            .All.GroupBy(face => (face.Gender, Likeness.HeadOf(face).Outline))
            .Where(same => same.Count() > 1)
            .Select(same =>
                $"faces {string.Join(", ", same.Select(face => face.Number))} have one head: {same.Key.Outline}"
            );
}
