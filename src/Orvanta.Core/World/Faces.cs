namespace Orvanta.Core;

/// <summary>The looks that portraits draw. Each country's people are drawn in the looks of their part of the world.</summary>
public enum Look
{
    European,
    LatinAmerican,
    African,
    WestAsian,
    SouthAsian,
    EastAsian,
}

/// <summary>One of the faces that every title is drawn with.</summary>
/// <param name="Number">Its place in the file name, from 1.</param>
/// <param name="Variant">Which of the heads of its look, gender and age it is, from 0.</param>
public sealed record Face(int Number, NameGender Gender, Look Look, bool Older, int Variant);

/// <summary>
/// Which portrait shows a person. It follows from what is stored of them, their name, title and country, so a person
/// keeps their face for good and nothing more needs to be saved: a woman's or a man's face as the person's gender
/// is (<see cref="GivenName.OfPerson"/>, which their words follow too), in one of the looks of their country, then
/// as the name falls.
/// </summary>
public static class Faces
{
    static readonly Dictionary<int, Look[]> LooksByCountry = ReadLooks();

    /// <summary>
    /// How many heads each look, gender and age has: with both ages, twelve to a look and gender, so that a page of a
    /// dozen people of one part of the world and one gender shows each with a head of their own.
    /// </summary>
    public const int Variants = 6;

    /// <summary>For every look, younger and older women and men.</summary>
    public static IReadOnlyList<Face> All { get; } =
    [
        .. Enum.GetValues<Look>()
            .SelectMany(look =>
                new[] { NameGender.Female, NameGender.Male }.SelectMany(gender =>
                    new[] { false, true }.SelectMany(older =>
                        Enumerable.Range(0, Variants).Select(variant => (look, gender, older, variant))
                    )
                )
            )
            .Select((face, i) => new Face(i + 1, face.gender, face.look, face.older, face.variant)),
    ];

    static Dictionary<int, Look[]> ReadLooks()
    {
        var looks = new Dictionary<int, List<Look>>();
        foreach (var row in EmbeddedTable.Read("looks.txt"))
        foreach (var country in CountryData.IdsOf(row[1]))
        {
            var list = looks.TryGetValue(country, out var found) ? found : looks[country] = [];
            var look = Enum.Parse<Look>(row[0]);
            if (!list.Contains(look))
                list.Add(look);
        }
        return looks.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray());
    }

    /// <summary>The looks of a country's people; any look for a place that is no country.</summary>
    public static IReadOnlyList<Look> LooksOf(int country) =>
        LooksByCountry.TryGetValue(country, out var looks) ? looks : Enum.GetValues<Look>();

    public static Face Of(string name, int country) => Fitting(name, country).First();

    /// <summary>The faces that a person may have, their own first, then the others of their gender and looks in turn.</summary>
    static IEnumerable<Face> Fitting(string name, int country)
    {
        var gender = GivenName.OfPerson(name);
        var looks = LooksOf(country);
        var fitting = All.Where(face =>
                (gender == NameGender.Either || face.Gender == gender) && looks.Contains(face.Look)
            )
            .ToList();
        var own = (int)(Fold(name.Trim(), country) % (uint)fitting.Count);
        return fitting.Skip(own).Concat(fitting.Take(own));
    }

    /// <summary>The portrait of a person: their title's dress and setting, with their face.</summary>
    public static string ImageOf(int title, int country, string name) => ImageOf(title, Of(name, country));

    public static string ImageOf(int title, Face face) => $"{FolderOf(title)}/{face.Number}";

    /// <summary>The head of a person's portrait alone, which a meeting room sets on its host.</summary>
    public static string HeadOf(string name, int country) => $"Images/faces/heads/{Of(name, country).Number}";

    /// <summary>
    /// The faces of the people that one view shows: each their own, but where someone shown before them has it, the
    /// next of their faces that nobody there has, so that no two people in sight share a head.
    /// </summary>
    public sealed class InSight
    {
        readonly Dictionary<(string Name, int Country), Face> people = [];

        public Face Of(string name, int country)
        {
            if (people.TryGetValue((name, country), out var known))
                return known;
            var taken = people.Values.Select(face => face.Number).ToHashSet();
            var face =
                Fitting(name, country).FirstOrDefault(face => !taken.Contains(face.Number)) ?? Faces.Of(name, country);
            return people[(name, country)] = face;
        }
    }

    /// <summary>Where the faces of a title are. A title that is no title shows as a head of state, as its image does.</summary>
    public static string FolderOf(int title) =>
        "Images/faces/title"
        + (
            title is >= PersonTitles.HeadOfState and <= PersonTitles.MinisterOfSports ? title : PersonTitles.HeadOfState
        );

    // A hash that is the same in every run of the game, which the string's own is not.
    static uint Fold(string name, int country)
    {
        var hash = 2166136261u ^ (uint)country;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return hash ^ hash >> 15;
    }
}
