/*
 * Supplies the contacts and the mission that the call pictures need, and describes how to reach
 * each of those pictures. Add writes the records; the shots find them again by name, so the two
 * halves must agree on the names. The helpers build on one another: View opens the call list and
 * then a person, Ring presses on from View, and Ask presses on from Ring. Panels get their subject
 * through the static Qv, so a helper sets the Qv field first and opens the panel afterwards.
 */
namespace Orvanta.Tools;

internal sealed class CallStaging : IGalleryStaging, IStagedRecords
{
    /// <summary>
    /// Add stores a contact under this name, and View, ViewMission and Ring look her up by it, so
    /// the name must stay unique among the contacts.
    /// </summary>
    const string Minister = "Samira Haddad";
    const string Offended = "Maximilian Oyelaran-Whitcombe";

    /// <summary>
    /// These join the career only inside the one-region picture, so the lists in the other pictures
    /// do not hold them.
    /// </summary>
    static readonly string[] Nigerians =
    [
        "Amina Bello",
        "Aisha Musa",
        "Fatima Abubakar",
        "Grace Okafor",
        "Esther Adeyemi",
        "Joy Nwosu",
        "Ruth Eze",
        "Patience Obi",
        "Faith Ogunleye",
        "Mariam Sani",
        "Hannah Bankole",
        "Deborah Adebayo",
    ];

    /// <summary>
    /// The part of a name before the first hyphen must be the class of the panel that the steps end
    /// on, because the gallery compares the two. For example, "popupMissionView-asked" goes through
    /// a call but has to finish on popupMissionView.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(
                nameof(showGameMakeACall) + "-last-page",
                player => player.Open<showGameMakeACall>().Press(Key.PageDown).Press(Key.PageDown).Press(Key.PageDown)
            ),
            new(
                nameof(showGameMakeACall) + "-one-country",
                player => ListCountry(player, CountryId.SaoTomeAndPrincipe)
            ),
            new(nameof(showGameMakeACall) + "-empty", player => ListCountry(player, CountryId.Vanuatu)),
            // A full page of women of one part of the world, each of whom has a head of her own.
            new(
                nameof(showGameMakeACall) + "-one-region",
                player =>
                    ListCountry(
                        player.Do(() =>
                        {
                            foreach (var name in Nigerians)
                                Contact(PersonTitles.Ambassador, CountryId.Nigeria, name, 100);
                        }),
                        CountryId.Nigeria
                    )
            ),
            new(nameof(popupPersonView), player => View(player, Minister)),
            new(nameof(popupPersonView) + "-blocked", player => View(player, Offended)),
            new(nameof(popupPersonView) + "-introduced", player => Ask(player, CallReason.AskForIntroduction)),
            new(nameof(popupOptionSelect), player => View(player, Minister).Press(Texts._GAMETEXT11112)),
            new(nameof(popupOptionSelect) + "-mission", player => ViewMission(player).Press(Texts._GAMETEXT11115)),
            new(nameof(menuSelectCallReason), player => Ring(player)),
            new(nameof(menuSelectCallReason) + "-marked", player => Ring(player).Press(Texts._GAMETEXT11093)),
            new(nameof(popSetQuestionToAI), player => Ask(player, CallReason.AskQuestion)),
            new(
                nameof(popSetQuestionToAI) + "-answer",
                player =>
                    Ask(player, CallReason.AskQuestion)
                        .Type("Will the treaty hold through the winter?")
                        .Press(Key.Enter)
                        .AwaitReplies()
            ),
            new(nameof(popupMissionView), player => ViewMission(player)),
            new(nameof(popupMissionView) + "-asked", player => Ask(player, CallReason.AddressConflict)),
            new(nameof(popupMissionView) + "-offer", player => player.Do(Missions.getRandomMission).AwaitReplies()),
            new(
                nameof(popupMissionView) + "-relations",
                player =>
                    player
                        .Do(() =>
                        {
                            // The row count stands in for the new mission's ID. That works as long
                            // as IDs run from 1 without gaps and this call has added the last row.
                            Missions.addRelationsBasedMission(14, CountryId.CentralAfricanRepublic);
                            Qv.showMissionID = Db.countRelationsMissionsTable();
                            Qv.Line.ReadWorldMission();
                        })
                        .Open<popupMissionView>()
            ),
        ];

    /// <summary>
    /// The minister has to be stored before the mission, which is tied to her by country and
    /// PersonID.
    /// </summary>
    public void Add()
    {
        Contact(PersonTitles.Entrepreneur, CountryId.Kenya, "Wanjiru Kamau", 40);
        Contact(PersonTitles.MilitaryGeneral, CountryId.Brazil, "Tiago Ferraz", 310);
        Contact(PersonTitles.HeadOfState, CountryId.Norway, "Sverre Lindahl", 1240);
        // The negative influence and the days until reset belong to the person of the "-blocked"
        // picture. They are set on the row that Contact returns, after its influence has been
        // stored.
        Contact(PersonTitles.MinisterOfEnvironmental, CountryId.SaoTomeAndPrincipe, Offended, -50).PersonCallDaysReset =
            12;
        // The figures agree with each other: 1070 in total less 350 used leaves the 720 passed
        // here as present influence.
        var minister = Contact(PersonTitles.MinisterOfForeignAffairs, CountryId.Morocco, Minister, 720);
        (minister.PersonTotalInfluence, minister.PersonUsedInfluence) = (1070, 350);

        // The mission is put together in Qv's fields, and addMissions comes last to store it.
        // ViewMission later takes this person's first open mission.
        Qv.MissionCountryID = minister.PersonCountry;
        Missions.loadCatalogTerms(15);
        Qv.MissionPersonID = minister.PersonID;
        Qv.addMissions();
    }

    /// <summary>
    /// Relies on addPerson leaving the new person in Qv's fields, so that the influence set next is
    /// stored for that person by updateNetwork.
    /// </summary>
    static TblNetwork Contact(int title, int country, string name, int influence)
    {
        Network.addPerson(title, country, name);
        Qv.PersonTotalInfluence = Qv.PersonHaveNowInfluence = influence;
        Qv.updateNetwork();
        return Named(name);
    }

    /// <summary>
    /// Throws when nobody has the name, and returns the first match when several do.
    /// </summary>
    static TblNetwork Named(string name) => Db.getNetworkData().First(person => person.PersonName == name);

    static Player ListCountry(Player player, int country) =>
        player
            .Do(() => (Qv.networkFilter, Qv.selectedCountryCall) = (NetworkFilter.ByCountry, country))
            .Open<showGameMakeACall>();

    /// <summary>
    /// Opens the list first, so that the pop-up lies over it as it would in play.
    /// </summary>
    static Player View(Player player, string name) =>
        player.Open<showGameMakeACall>().Do(() => Qv.showPersonID = Named(name).PersonID).Open<popupPersonView>();

    /// <summary>
    /// Indexing with [0] throws when the person has no open mission, so this depends on the mission
    /// stored by Add.
    /// </summary>
    static Player ViewMission(Player player) =>
        player
            .Do(() =>
                Qv.showMissionID = Db.getMissionsDataByPerson(MissionState.Open, Named(Minister).PersonID)[0].MissionID
            )
            .Open<popupMissionView>();

    static Player Ring(Player player) => View(player, Minister).Press(Texts._GAMETEXT10298);

    /// <summary>
    /// Presses the reason by the caption that callTextTitle gives, so it follows the interface
    /// language, then confirms and waits for the replies before the picture is taken.
    /// </summary>
    static Player Ask(Player player, CallReason reason) =>
        Ring(player).Press(Network.callTextTitle(reason)).Press(Texts._GAMETEXT11532).AwaitReplies();
}
