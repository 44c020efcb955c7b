using System.Globalization;

namespace Orvanta.Core;

/// <summary>What is fixed about one country: a row of Data/countries.txt.</summary>
/// <param name="Name">How code and data files spell the country. Players see <see cref="Map.CountryText"/>.</param>
/// <param name="Land">Square kilometres.</param>
/// <param name="Economy">The starting level in percent, as are security and happiness.</param>
/// <param name="SecurityRiskLevel">The chance in 100 of an incident during a stay.</param>
/// <param name="SecurityCostHireBodyguard">Money per day.</param>
/// <param name="Languages">One to three learnable language ids, the main one first.</param>
/// <param name="MostNeededResources">One to three resource ids, the most pressing first.</param>
public sealed record CountryData(
    int Id,
    string Name,
    string FlagFile,
    int Land,
    long Civilians,
    int Economy,
    int Security,
    int Happiness,
    int SecurityRiskLevel,
    int SecurityCostHireBodyguard,
    int MainSourceOfIncome,
    IReadOnlyList<int> Languages,
    IReadOnlyList<int> MostNeededResources
)
{
    static readonly CountryData Unknown = new(CountryId.None, "", "unknown", 0, 0, 0, 0, 0, 0, 0, 0, [], []);

    /// <summary>The 180 countries, in the order of their ids.</summary>
    public static IReadOnlyList<CountryData> All { get; } = [.. EmbeddedTable.Read("countries.txt").Select(Parse)];

    static readonly Dictionary<string, int> IdsByName = All.ToDictionary(
        country => country.Name,
        country => country.Id
    );

    public static bool Exists(int countryID) => countryID >= 1 && countryID <= All.Count;

    /// <summary>The country with this id. Any other id gives a row of zeros and empty lists.</summary>
    public static CountryData Of(int countryID) => Exists(countryID) ? All[countryID - 1] : Unknown;

    /// <summary>The countries that a cell of a data file names, with blanks between them.</summary>
    internal static int[] IdsOf(string names) => Array.ConvertAll(names.Split(' '), name => IdsByName[name]);

    static CountryData Parse(string[] cells) =>
        new(
            Id: cells.Int(0),
            Name: cells[1],
            FlagFile: cells[2],
            Land: cells.Int(3),
            Civilians: long.Parse(cells[4], CultureInfo.InvariantCulture),
            Economy: cells.Int(5),
            Security: cells.Int(6),
            Happiness: cells.Int(7),
            SecurityRiskLevel: cells.Int(8),
            SecurityCostHireBodyguard: cells.Int(9),
            MainSourceOfIncome: cells.Int(10),
            Languages: Ids(cells[11]),
            MostNeededResources: Ids(cells[12])
        );

    static int[] Ids(string cell) => [.. cell.Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
}
