namespace Orvanta.Core;

/// <summary>The gender a given name usually names.</summary>
public enum NameGender
{
    /// <summary>Given to both, or not a name we know: anyone may bear it.</summary>
    Either,
    Female,
    Male,
}

/// <summary>What the list of given names tells about a name.</summary>
public static class GivenName
{
    static readonly Dictionary<string, NameGender> Genders = Read();

    static Dictionary<string, NameGender> Read()
    {
        var genders = new Dictionary<string, NameGender>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in EmbeddedTable.Read("given-names.txt"))
        {
            var gender = row[1] switch
            {
                "female" => NameGender.Female,
                "male" => NameGender.Male,
                "either" => NameGender.Either,
                _ => throw new InvalidDataException($"The given name {row[0]} has no gender we know: {row[1]}."),
            };
            // A name listed twice for its weight must not name two genders.
            if (genders.TryGetValue(row[0], out var listed) && listed != gender)
                throw new InvalidDataException($"The given name {row[0]} is listed as {listed} and as {gender}.");
            genders[row[0]] = gender;
        }
        return genders;
    }

    /// <summary>
    /// The gender of a given name, or of a person's whole name by its first word. A name given to both, or one that is
    /// not on the list (a name an assistant wrote, say), is <see cref="NameGender.Either"/>.
    /// </summary>
    public static NameGender GenderOf(string name)
    {
        var first = name.AsSpan().Trim();
        if (first.IndexOfAny(' ', '\t') is var blank and >= 0)
            first = first[..blank];
        return Genders.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(first, out var gender)
            ? gender
            : NameGender.Either;
    }
}
