using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>One country's page: its figures, its standing with home and with the firm, and what there is to learn of it.</summary>
public sealed class showGameMainMapCountry : MapPanel
{
    protected override int? Music => ScreenMusic.MapCountry;

    static int Shown => Qv.viewCountryID;

    protected override void OnShow()
    {
        // The country list forgets the choice when it opens, and a search can end there without a new one.
        if (!CountryData.Exists(Shown))
            Open<showGameMainMap>();
    }

    protected override void OnKey(Key key)
    {
        if (key == Key.Escape)
            Open<showGameMainMap>();
    }

    protected override void showSearchCountryName() =>
        Search(CountrySearch.FromCountryView, NameType.SearchFromCountryView);

    protected override Control Build()
    {
        Travel.Load();
        Qv.LoadLearning();
        Qv.getCountryEconomyData(Qv.PlayerID);
        Qv.getCountrySecurityData(Qv.PlayerID);
        Qv.getCountryHappinessData(Qv.PlayerID);
        return MapScreen(
            Map.CountryText(Shown),
            // The cards are as high as the fullest of them, not the window: a tall window leaves room under them, and a
            // small one scrolls each,
            // and the widths lean towards the fullest, so that one does not scroll while another has room.
            new Stack(
                Panes(Figures().Grow(), Briefing().Grow(1.15f), Openings().Grow(1.1f))
                    .Balanced()
                    .Gap(12)
                    .At(y: Align.Start)
            ),
            offer: Shown == Qv.CountryStay && Travel.HasInfluenceToInvest ? InvestmentOffer() : null
        );
    }

    static Box Figures()
    {
        var facts = Column(
            CountryFacts(Shown),
            FactRow(Texts._GAMETEXT10611, Percent(Travel.CountrySecurityRiskLevel(Shown))),
            Divider(),
            Wellbeing(Texts._GAMETEXT10493, Qv.countryEconomyID[Shown]),
            Wellbeing(Texts._GAMETEXT10494, Qv.countrySecurityID[Shown]),
            Wellbeing(Texts._GAMETEXT10495, Qv.countryHappinessID[Shown])
        );
        return Card(Row(Flag(Shown, 88), Title(Map.CountryText(Shown)).Grow()).Gap(16), Scroll(facts.Gap(13)).Grow());
    }

    Box Briefing()
    {
        var briefing = Column(
            Body(Map.CountryDescriptionText(Shown)),
            Divider(),
            Facts([.. Relations(), new(Texts._GAMETEXT10608, Income)])
        );
        var locator = new Locator(Stage.Get<showGameMainMap>().World, Shown);
        return Card(new PictureOver(locator, Scroll(briefing.Gap(12)), least: 64, most: 200).Grow());
    }

    static IReadOnlyList<Fact> Relations() =>
        Shown == Qv.PlayerCountry ? [] : Travel.relationsInformationText(Qv.countryRelationsID[Shown]);

    static string Income => Travel.countryMainSourceOfIncomeText(Travel.countryMainSourceOfIncome(Shown));

    Box Openings()
    {
        var firm = Facts(
            new(Texts._GAMETEXT10447, Amount(Db.checkNetworkForCountry(Shown))),
            new(Texts._GAMETEXT11101, Amount(Db.checkMissionsByStatusAndCountry(MissionState.Open, Shown))),
            new(Texts._GAMETEXT10449, Amount(Qv.firmInfluenceOnCountryID[Shown]))
        );
        var courses = Column([
            CultureEntry(new(Shown)),
            .. LearningLanguages.SpokenIn(Shown).Select(id => LanguageEntry(new(id))),
        ]);
        return Card(
            Scroll(
                    Column(Heading(Texts._GAMETEXT11899), firm, Divider(), Heading(Texts._GAMETEXT11900), courses)
                        .Gap(12)
                )
                .Grow()
        );
    }

    Button CultureEntry(CultureCourse course) =>
        Entry(course.Image, Texts._GAMETEXT10374, course.Benefits, showCulture, course.IsComplete ? Learned() : null);

    // An action of the place, where it takes no room from the cards; what it is and why it is open are its tooltip.
    Button InvestmentOffer() =>
        Button(Texts._GAMETEXT11787, () => Open<showGameTravelEmbassy>(), "icon:bank")
            .Tip(Texts._GAMETEXT11786)
            .Spoken(Texts._GAMETEXT11785.Fill(("mainSourceOfIncome", Income)));

    Button LanguageEntry(LanguageCourse course) =>
        Entry(
            course.Image,
            course.Title,
            LearningLanguages.cultureStatusMapText(course.Level),
            () => showLanguage(course.Id),
            Stars(course.Level).Spoken(Course.LevelName(course.Level))
        );

    static Picture Learned() => Icon("icon:check-circle", 22).Tinted(Palette.Good).Spoken(Texts._GAMETEXT10372);

    static Button Entry(string image, string title, string remark, Action action, Control? progress = null) =>
        Option(
                Row(Icon(image, 40), Column(Row(Strong(title).Grow(), progress), Small(remark)).Gap(0).Grow()).Gap(12),
                action
            )
            .Pad(12, 10);

    void showCulture()
    {
        Qv.optionCulture = Shown;
        AskAbout(OptionItem.Culture);
    }

    void showLanguage(int language)
    {
        Qv.optionLanguage = language;
        AskAbout(OptionItem.Language);
    }

    void AskAbout(int item)
    {
        (Qv.optionViewScreenID, Qv.optionView) = (OptionOpener.CountryView, item);
        Open<popupOptionView>();
    }
}
