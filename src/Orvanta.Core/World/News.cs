namespace Orvanta.Core;

/// <summary>The world news, and the words and pictures for how two countries stand.</summary>
public static class News
{
    static readonly string[] StatusPictures =
    [
        "state_of_war",
        "hostile",
        "tense",
        "strained",
        "neutral",
        "cordial",
        "cooperative",
        "friendly",
        "partner",
        "allies",
    ];

    /// <summary>Adds an item about two countries, to be listed for a month. It does not save.</summary>
    /// <param name="kind">A <see cref="NewsKind"/>.</param>
    public static void Report(int kind, int country, int target, int followup = NewsOutcome.None, int data = 0)
    {
        Qv.NewsType = kind;
        Qv.NewsData = data;
        Qv.NewsFollowup = followup;
        Qv.NewsCountryX = country;
        Qv.NewsCountryY = target;
        Qv.NewsDays = Constants.newsDaysShow;
        Qv.addWorldNewsData();
    }

    /// <summary>Makes every item a day older, and removes those whose days are used up.</summary>
    public static void newsDelete()
    {
        foreach (var item in Db.getWorldNewsDataAll())
        {
            if (item.NewsDays < 1)
                Db.deleteWorldNews(item.NewsID);
            else
                Db.updateWorldNewsData(item with { NewsDays = item.NewsDays - 1 });
        }
    }

    /// <summary>The item as sentences, one to a line; the first will do as its headline. Empty for an unknown kind.</summary>
    public static string newsText(TblWorldNews item) =>
        string.Join('\n', Sentences(item).Select(entry => Texts[entry]))
            .Fill(
                ("countryName", Map.CountryText(item.NewsCountryX)),
                ("targetCountry", Map.CountryText(item.NewsCountryY))
            );

    /// <param name="select">A <see cref="NewsKind"/>; any other number has no picture.</param>
    public static string? newsImage(int select) =>
        select switch
        {
            NewsKind.WarDeclared => "Images/news/relations_war",
            NewsKind.War => "Images/news/relations_ceasefire",
            NewsKind.Threat => "Images/news/relations_threaten",
            NewsKind.RelationsImproved => "Images/news/relations_improve_relations",
            NewsKind.PeaceSigned => "Images/news/relations_sign_peace",
            NewsKind.PactSigned => "Images/news/relations_military_pact",
            NewsKind.PactCancelled => "Images/news/relations_cancel_military_pact",
            NewsKind.PeaceCancelled => "Images/news/relations_cancel_peace",
            NewsKind.RelationsDowngraded => "Images/news/relations_downgrade_relations",
            NewsKind.BlueBeam => "Images/future/future_blue_beam",
            _ => null,
        };

    // From war to alliance, as the pictures.
    static readonly Entry[] StatusNames =
    [
        _GAMETEXT10592,
        _GAMETEXT10593,
        _GAMETEXT10594,
        _GAMETEXT10595,
        _GAMETEXT10596,
        _GAMETEXT10597,
        _GAMETEXT10598,
        _GAMETEXT10599,
        _GAMETEXT10600,
        _GAMETEXT10601,
    ];
    static readonly Entry[] StatusMeanings =
    [
        _GAMETEXT10738,
        _GAMETEXT10739,
        _GAMETEXT10740,
        _GAMETEXT10741,
        _GAMETEXT10742,
        _GAMETEXT10743,
        _GAMETEXT10744,
        _GAMETEXT10745,
        _GAMETEXT10746,
        _GAMETEXT10747,
    ];

    /// <summary>The name of a <see cref="RelationStatus"/>.</summary>
    public static string countriesRelationsLevelText(int select) => Texts[StatusNames[PlaceOnScale(select)]];

    /// <summary>What a <see cref="RelationStatus"/> means, in a line.</summary>
    public static string relationsText(int select) => Texts[StatusMeanings[PlaceOnScale(select)]];

    public static string countriesRelationsLevelImage(int select) =>
        "Images/news/relations_level_" + StatusPictures[PlaceOnScale(select)];

    // A status off the scale, such as that of a country toward itself, reads as neutral.
    static int PlaceOnScale(int status) =>
        (status is >= RelationStatus.War and <= RelationStatus.Allies ? status : RelationStatus.Neutral)
        - RelationStatus.War;

    // The names are placeholders within each sentence, so that every language can keep its own word order.
    static Entry[] Sentences(TblWorldNews item) =>
        (item.NewsType, item.NewsFollowup) switch
        {
            (NewsKind.WarDeclared, _) => [_GAMETEXT10717, _GAMETEXT10725, _GAMETEXT10726],
            (NewsKind.War, NewsOutcome.None) => [_GAMETEXT10718, _GAMETEXT10719],
            (NewsKind.War, NewsOutcome.Ceasefire) => [_GAMETEXT10718, _GAMETEXT10720, _GAMETEXT10721],
            (NewsKind.War, NewsOutcome.FightingGoesOn) => [_GAMETEXT10722, _GAMETEXT10723],
            (NewsKind.Threat, NewsOutcome.None) => [_GAMETEXT10727, _GAMETEXT10728],
            (NewsKind.Threat, NewsOutcome.Tension) => [_GAMETEXT10727, _GAMETEXT10728, _GAMETEXT10729],
            (NewsKind.Threat, NewsOutcome.RelationsWarmed) => [_GAMETEXT10727, _GAMETEXT10728, _GAMETEXT10730],
            (NewsKind.RelationsImproved, _) => [_GAMETEXT10731],
            (NewsKind.PeaceSigned, _) => [_GAMETEXT10732],
            (NewsKind.PactSigned, _) => [_GAMETEXT10733],
            (NewsKind.PactCancelled, _) => [_GAMETEXT10734],
            (NewsKind.PeaceCancelled, _) => [_GAMETEXT10735],
            (NewsKind.RelationsDowngraded, _) => [_GAMETEXT10736],
            (NewsKind.BlueBeam, _) => [_GAMETEXT10731, _GAMETEXT11176],
            _ => [],
        };
}
