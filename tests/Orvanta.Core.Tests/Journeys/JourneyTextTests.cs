/*
 * Checks that the travel and conference texts are complete, distinct and grammatical, including
 * the titles of office in several languages. The game is built for its texts and Qv alone, without
 * a career. Text builders are called through their public numbers, which start at 1, and the
 * results are compared as plain strings.
 */
namespace Orvanta.Core.Tests;

public sealed class JourneyTextTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static IEnumerable<string> Each(int count, Func<int, string> builder) => Enumerable.Range(1, count).Select(builder);

    [Fact]
    public void Every_catalog_entry_has_a_finished_text_of_its_own()
    {
        // Set before the catalogs are read, because they are lazy and run their builders only in
        // the loop below, once for each assertion.
        Qv.personNameGPT = "Greta";
        // Each kind appears with and without a bodyguard, so the two tellings must differ as well.
        var incidents = Enum.GetValues<IncidentType>()
            .SelectMany(type =>
                new Incident[] { new(type, CountryId.Peru, true, 3, 9), new(type, CountryId.Peru, false, 3, 9) }
            );
        // Counts written as plain numbers do not follow the catalogs: a text added beyond them
        // goes unchecked until the number is raised. The first introduction is left out, and the
        // others have their placeholders filled here. Where two strings are joined, as for hotels
        // and incidents, the entries need to differ in only one of them.
        IEnumerable<string>[] catalogs =
        [
            Each(ConferenceKind.All.Count, Conferences.conferencesTypeText),
            Each(ConferenceKind.All.Count, Conferences.conferencesInfoText),
            Each(Conferences.MeetingPlaceCount, Conferences.conferenceMeetingPlaceText),
            Each(8, Conferences.headOfStateListText),
            Each(11, Conferences.conferenceNotMeetPeopleText),
            Each(12, Conferences.conferencePersonNotInterestedText),
            Each(12, Conferences.conferenceDeclineMissionText),
            Each(12, Conferences.conferenceConcludeMeetingText),
            Each(25, Conferences.conferenceIntroductionText)
                .Skip(1)
                .Select(line => line.Fill(("personName", "Greta"), ("playerName", "Ada"), ("firmName", "Marlowe"))),
            Each(Visa.All.Count, Travel.selectedVisaText),
            Each(Travel.IncomeSourceCount, Travel.countryMainSourceOfIncomeText),
            Each(Travel.ResourceCount, Travel.countryMostNeededResourceText),
            Hotel.All.Select(hotel => Travel.selectedHotelText(hotel.Id)),
            Hotel.All.Select(Travel.hotelBenefitsText).Select(waits => waits.Meetings + waits.Conferences),
            incidents.Select(incident => Travel.bodyguardInformationText(incident) + Travel.IncidentLossText(incident)),
        ];
        foreach (var texts in catalogs)
        {
            // Texts must differ within one catalog; two catalogs may share a line.
            Assert.Distinct(texts);
            // The pattern refuses an empty text as well as a brace left by an unfilled
            // placeholder.
            Assert.All(texts, text => Assert.Matches("^[^{}]+$", text));
        }
    }

    /// <summary>
    /// Having a monarch does not settle the title: Norway, Luxembourg and Thailand give a prime
    /// minister, while Saudi Arabia and Morocco give a king.
    /// </summary>
    [Theory]
    [InlineData(CountryId.Germany, "Chancellor")]
    [InlineData(CountryId.Austria, "Chancellor")]
    [InlineData(CountryId.Italy, "Prime Minister")]
    [InlineData(CountryId.Norway, "Prime Minister")]
    [InlineData(CountryId.Luxembourg, "Prime Minister")]
    [InlineData(CountryId.Thailand, "Prime Minister")]
    [InlineData(CountryId.SaudiArabia, "King")]
    [InlineData(CountryId.Morocco, "King")]
    [InlineData(CountryId.Qatar, "Emir")]
    [InlineData(CountryId.France, "President")]
    public void A_head_of_state_goes_by_the_title_of_whoever_governs(int country, string title)
    {
        Assert.Equal(title, Network.personTitleText(PersonTitles.HeadOfState, country));
    }

    /// <summary>
    /// The form follows the holder's first name. Andrea, which can be either, gets the same form as
    /// Hans. The country still picks the office, so Maria is a queen in Morocco and a chancellor in
    /// Germany.
    /// </summary>
    [Theory]
    [InlineData(11, PersonTitles.Ambassador, CountryId.Peru, "Maria Lopez", "Botschafterin")]
    [InlineData(11, PersonTitles.Ambassador, CountryId.Peru, "Hans Weber", "Botschafter")]
    [InlineData(11, PersonTitles.Ambassador, CountryId.Peru, "Andrea Conti", "Botschafter")]
    [InlineData(11, PersonTitles.HeadOfState, CountryId.Germany, "Maria Lopez", "Kanzlerin")]
    [InlineData(4, PersonTitles.HeadOfState, CountryId.Peru, "Maria Lopez", "Presidenta")]
    [InlineData(10, PersonTitles.HeadOfState, CountryId.Spain, "Maria Lopez", "Première ministre")]
    [InlineData(10, PersonTitles.MinisterOfTrade, CountryId.Peru, "Maria Lopez", "Ministre du Commerce")]
    [InlineData(2, PersonTitles.MinisterOfHealth, CountryId.Peru, "Maria Lopez", "وزيرة الصحة")]
    [InlineData(7, PersonTitles.HeadOfState, CountryId.Morocco, "Maria Lopez", "Королева")]
    [InlineData(1, PersonTitles.HeadOfState, CountryId.Morocco, "Maria Lopez", "Queen")]
    [InlineData(1, PersonTitles.HeadOfState, CountryId.Morocco, "Hans Weber", "King")]
    public void A_woman_bears_the_feminine_form_of_her_office(
        int language,
        int title,
        int country,
        string holder,
        string read
    )
    {
        // The language has to be set before any title is read, as the texts come from the current
        // one.
        Language.Instance.FinalSettings(language);
        Assert.Equal(read, Network.personTitleText(title, country, holder));
        // The space after the title matters: without it, "Botschafter" would also match a line
        // that begins with "Botschafterin".
        Assert.StartsWith(read + " ", Network.FillPerson("{personTitle} {personName}", title, country, holder));
        // Without a holder there is no name to choose a form by, and the title must still come out
        // without markers.
        Assert.DoesNotContain("{", Network.missionPersonTypeText(title) + Network.personTitleText(title, country));
    }
}
