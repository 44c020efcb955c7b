namespace Orvanta.Screens;

/// <summary>The diplomat's contacts, newest first, all of them or those of a country, an office, or both.</summary>
public sealed class showGameMakeACall : ClockedPanel
{
    protected override int? Music => ScreenMusic.MakeACall;

    protected override bool HoldsClock => Qv.showPleaseWait;

    public override void goBack() => Open<showGameMainOffice>();

    protected override void Restart()
    {
        // A search that was abandoned or found nothing leaves its filter without a choice; "All" forgets both.
        if (Qv.networkFilter == NetworkFilter.All || Qv.selectedCountryCall < 1 && Qv.selectedTitleCall < 1)
            Filter(NetworkFilter.All);
    }

    // Calls are prepared in the same fields as an offer that came by itself, so such an offer lapses here, and a
    // contact just introduced has been kept or dropped.
    protected override void OnShow() => Missions.dropOffer();

    /// <summary>
    /// The contacts, newest first, of the country and the office chosen: the two filters narrow the list together, and
    /// every view of it keeps the one order.
    /// </summary>
    static List<TblNetwork> Persons() =>
        Db.getNetworkData()
            .FindAll(person =>
                Qv.networkFilter == NetworkFilter.All
                || (Qv.selectedCountryCall < 1 || person.PersonCountry == Qv.selectedCountryCall)
                    && (Qv.selectedTitleCall < 1 || person.PersonTitle == Qv.selectedTitleCall)
            );

    protected override Control Build()
    {
        var persons = Persons();
        var filtered = Qv.networkFilter != NetworkFilter.All;
        var filters = Tabs(
            new(Texts._GAMETEXT10621, !filtered, showAll),
            FilterTab(
                filtered && Qv.selectedCountryCall > 0,
                Texts._GAMETEXT11072,
                Map.CountryText(Qv.selectedCountryCall),
                searchByCountry
            ),
            FilterTab(
                filtered && Qv.selectedTitleCall > 0,
                Texts._GAMETEXT11073,
                Network.missionPersonTypeText(Qv.selectedTitleCall),
                searchByTitle
            )
        );
        var columns = TableColumns((Texts._GAMETEXT11096, 200), (Texts._GAMETEXT11097, 96), (Texts._GAMETEXT11101, 96));
        return Screen(
            Texts._GAMETEXT10298,
            Pager.View(
                Row(filters.Grow(), FactRow(Texts._GAMETEXT11071, Badge(Amount(persons.Count))).Gap(8)).Gap(16),
                persons,
                person => GameNetworkItem(person, columns),
                Empty("icon:account-search", Texts._GAMETEXT11069, Texts._GAMETEXT11070),
                header: TableHeader(columns),
                name: person => person.PersonName
            )
        );
    }

    static Tab FilterTab(bool chosen, string caption, string choice, Action search) =>
        chosen ? new(Captioned(caption, choice), true, search) : new(caption, false, search);

    Control GameNetworkItem(TblNetwork person, TableColumn[] columns)
    {
        var openMissions = Amount(Db.checkMissionsByPerson(MissionState.Open, person.PersonID));
        var influence = person.PersonHaveNowInfluence;
        // The standing and the figures keep their width, so that a long name or office gives way instead.
        var facts = Cells(
            columns,
            ContactViews
                .StandingCell(person)
                .Spoken(Captioned(Texts._GAMETEXT11096, ContactViews.StandingText(person))),
            Cell(columns[1], Amount(influence), influence < 0 ? Palette.Bad : null),
            Cell(columns[2], openMissions)
        );
        var summary = string.Join('\n', Texts._GAMETEXT11075, Texts._GAMETEXT11128)
            .Fill(
                ("PersonInfluence", Amount(person.PersonHaveNowInfluence)),
                ("PersonOpenMissions", openMissions),
                ("PersonControlLevel", ContactViews.StandingText(person))
            );
        return ListRow(
                ContactViews.Face(person.PersonTitle, person.PersonCountry, person.PersonName, RowLead),
                person.PersonName,
                // A contact who takes no calls says so in place of the office, which the face and flag still show.
                (Control?)ContactViews.Refusal(person)
                    ?? RowDetail(ContactViews.Office(person)),
                facts,
                () => contactPerson(person)
            )
            .Spoken(string.Join('\n', person.PersonName, ContactViews.Office(person), summary));
    }

    void contactPerson(TblNetwork person)
    {
        Qv.showPersonID = person.PersonID;
        Open<popupPersonView>();
    }

    void showAll()
    {
        Filter(NetworkFilter.All);
        Restart();
        Reload();
    }

    // A new search of one kind forgets its own last choice and keeps the other's, so that the two narrow together.
    void searchByCountry()
    {
        (Qv.networkFilter, Qv.selectedCountryCall) = (NetworkFilter.ByCountry, 0);
        (Qv.selectScreenForSearchCountry, Qv.setNameType, Qv.searchCountryName) = (
            CountrySearch.FromCallList,
            NameType.SearchFromCallList,
            ""
        );
        Open<popSetName>();
    }

    void searchByTitle()
    {
        (Qv.networkFilter, Qv.selectedTitleCall) = (NetworkFilter.ByTitle, 0);
        Open<menuSelectLeaderTitle>(keepSound: true);
    }

    static void Filter(int filter) => (Qv.networkFilter, Qv.selectedCountryCall, Qv.selectedTitleCall) = (filter, 0, 0);
}
