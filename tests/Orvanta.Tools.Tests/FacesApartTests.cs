namespace Orvanta.Tools.Tests;

/// <summary>
/// The people of one country on one list, who are of one part of the world and often of one office and one gender,
/// read as different people at the size of a list's row: no two of them differ by their hair alone, but each pair also
/// by the breadth of the face, the skin, the age, the glasses or the shade of the office's dress and ground.
/// </summary>
public sealed class FacesApartTests
{
    [Fact]
    public void No_two_faces_of_a_look_and_gender_differ_by_their_hair_alone()
    {
        foreach (var group in Faces.All.GroupBy(face => (face.Look, face.Gender)))
        {
            var people = group
                .Select(face => (face, who: Likeness.Of(face, Figure.Man), shade: Portraits.ShadeOf(face)))
                .ToList();
            foreach (var (one, i) in people.Select((one, i) => (one, i)))
            foreach (var other in people.Skip(i + 1))
            {
                var apart = new[]
                {
                    one.who.Breadth != other.who.Breadth,
                    one.who.Skin != other.who.Skin,
                    one.face.Older != other.face.Older,
                    one.who.Glasses != other.who.Glasses,
                    one.shade != other.shade,
                }.Count(differs => differs);
                Assert.True(
                    apart >= 2,
                    $"Faces {one.face.Number} and {other.face.Number} ({group.Key}) differ in {apart} ways beside their hair."
                );
            }
        }
    }

    [Fact]
    public void A_woman_of_any_office_wears_no_bow_tie()
    {
        foreach (var face in Faces.All.Where(face => face.Gender == NameGender.Female))
            Assert.DoesNotContain(
                Ornaments.Bow,
                Enumerable.Range(0, Portraits.OfficeCount).SelectMany(office => Portraits.WornBy(office, face))
            );
    }
}
