namespace Orvanta.Core;

public static partial class Travel
{
    /// <summary>
    /// Tells that a visa ran out abroad: the diplomat is home, sleeps where the day has left them, and the trip that
    /// was planned is off. Its bookings had cost nothing, since a stay is paid day by day, and its visa stays.
    /// </summary>
    /// <param name="tripCalledOff">The country of the trip that was called off, or 0.</param>
    public static string SentHomeText(int tripCalledOff) =>
        Prose.Join(
            Texts._GAMETEXT11929,
            Qv.HotelStay == Lodging.Embassy
                ? Texts._GAMETEXT11722.Fill(
                    ("capitalName", Map.CapitalText(Qv.CountryStay)),
                    ("money", Figures.Money(Qv.HotelStayCost))
                )
                : "",
            tripCalledOff > 0 ? Texts._GAMETEXT11738.Fill(("countryName", Map.CountryText(tripCalledOff))) : ""
        );

    public static int visaDays(int selected) => Visa.Find(selected)?.Days ?? 0;

    public static int visaPrice(int select) => Visa.Find(select)?.Price ?? 0;

    // The name of each kind of visa, from the shortest.
    static readonly Entry[] VisaNames =
    [
        _GAMETEXT10582,
        _GAMETEXT10583,
        _GAMETEXT10584,
        _GAMETEXT10585,
        _GAMETEXT10586,
        _GAMETEXT10587,
    ];

    public static string selectedVisaShortText(int select) => Texts[VisaNames[KnownVisa(select).Kind - 1]];

    public static string selectedVisaText(int select) =>
        $"{selectedVisaShortText(select)} - {DaysText(KnownVisa(select).Days)}";

    public static string selectedVisaImage(int select) => $"Images/travel/icon_visa_{KnownVisa(select).Kind}";

    static Visa KnownVisa(int select) => Visa.Find(select) ?? Visa.All[0];

    /// <param name="countryVisaData">The visa days already held for the country, which a new visa replaces.</param>
    public static IReadOnlyList<Fact> visaTextInformationLong(
        int select,
        int targetCountryRelationsLevel,
        int countryVisaData
    ) =>
        Visa.Find(select) is { } visa
            ?
            [
                RelationFact(targetCountryRelationsLevel),
                new(countryVisaData > 0 ? Texts._GAMETEXT10604 : Texts._GAMETEXT10588, DaysText(visa.Days)),
                new(Texts._GAMETEXT10590, Figures.Money(visa.Price)),
            ]
            : [];

    /// <summary>What the home country's relation with another country means for a visit there.</summary>
    public static IReadOnlyList<Fact> relationsInformationText(int targetCountryRelationsLevel)
    {
        var longest = Visa.OfferedAt(targetCountryRelationsLevel).MaxBy(visa => visa.Days);
        return
        [
            RelationFact(targetCountryRelationsLevel),
            new(Texts._GAMETEXT10605, DaysText(longest?.Days ?? 0)),
            new(Texts._GAMETEXT10299, PermissionText(longest is not null)),
        ];
    }

    static Fact RelationFact(int level) => new(Texts._GAMETEXT10589, News.countriesRelationsLevelText(level));

    static string PermissionText(bool permitted) => permitted ? Texts._GAMETEXT10606 : Texts._GAMETEXT10607;

    /// <summary>Buys a visa, whose days replace any that are left. False when the money is short.</summary>
    public static bool BuyVisa(int countryID, Visa visa)
    {
        if (Qv.Money < visa.Price)
            return false;
        Qv.countryVisaID[countryID] = visa.Days;
        Qv.Money -= visa.Price;
        Qv.SpendingsTravelVisa += visa.Price;
        Qv.updatePlayerData();
        Qv.updateCountryVisa();
        SaveManager.Save();
        return true;
    }
}
