/*
 * Starts a career by emptying the player data and filling it again inside one SaveManager.Batch.
 * The world comes first (relations, regions, country order), then the player's own rows, and the
 * save comes last so that it covers them. Much of the state is held twice, as a working copy in
 * static Qv fields and as rows handed to Db. Steps that end in a Qv method without arguments set
 * the fields first.
 */
namespace Orvanta.Core;

/// <summary>Creates a career and the world it plays in.</summary>
public static class StartNewGame
{
    const int OnlyPlayer = 1;
    /// <summary>
    /// Read as days, this is more than 27,000 years, so the visa at home outlasts a career.
    /// </summary>
    internal const int DaysOfHomeVisa = 9_999_999;
    const int DaysSpentOnMotherTongue = 90;
    const int InfluenceOnFirstContacts = 350;

    /// <summary>Replaces any game in progress with a new one, paused, and saves it.</summary>
    public static void loadFirstGameData(CareerChoices choices) =>
        SaveManager.Batch(() =>
        {
            Db.emptyPlayersData();
            Relations.createRelations(choices.Difficulty);
            CreateRegionsInDB.createRegions();
            CountryNameIndex.createCountriesOrder();
            createPlayerData(choices);
            Qv.GameEndStatus = GameEnd.Running;
            Qv.tickSelectedTime = 0;
            SaveManager.Save();
        });

    static void createPlayerData(CareerChoices choices)
    {
        var preset = DifficultyPreset.Of(choices.Difficulty);
        AddDiplomat(choices, preset);
        AddCountryFigures();
        AddStanding(CountryData.Of(choices.Country));
        AddLearning(CountryData.Of(choices.Country));
        CheckIn(choices.Country);
        for (var number = 1; number <= preset.Conferences; number++)
            Conferences.createConference(Conferences.StartingConference, number);
        // NetworkPersons counts attempts: one that finds nobody is not repeated, so the network
        // may start smaller.
        for (var i = 0; i < preset.NetworkPersons; i++)
            AddContact(choices.Country);
    }

    static void AddDiplomat(CareerChoices choices, DifficultyPreset preset)
    {
        Qv.PlayerID = OnlyPlayer;
        Qv.PlayerGender = choices.Gender;
        Qv.DiplomatName = choices.DiplomatName;
        Qv.FirmName = choices.FirmName;
        Qv.PlayerCountry = choices.Country;
        Qv.Difficulty = choices.Difficulty;
        Qv.PlayerAge = preset.Age;
        Qv.PlayerDeathAge = preset.DeathAge;
        Qv.Money = preset.Money;
        Qv.Experience = Qv.ExperienceCanUse = Constants.giveExperienceAtStartOfTheGame;
        Qv.Skills[choices.Skill] = Proficiency.Master;
        // Takes no arguments, so the fields above must be set before it is called.
        Qv.addPlayerData();
    }

    static void AddCountryFigures()
    {
        Db.addCountryEconomyData(new(OnlyPlayer, Row(out Qv.countryEconomyID, c => c.Economy)));
        Db.addCountrySecurityData(new(OnlyPlayer, Row(out Qv.countrySecurityID, c => c.Security)));
        Db.addCountryHappinessData(new(OnlyPlayer, Row(out Qv.countryHappinessID, c => c.Happiness)));
        Db.addMostNeededResource1Data(new(OnlyPlayer, Row(out Qv.mostNeededResourceID1, Need(0))));
        Db.addMostNeededResource2Data(new(OnlyPlayer, Row(out Qv.mostNeededResourceID2, Need(1))));
        Db.addMostNeededResource3Data(new(OnlyPlayer, Row(out Qv.mostNeededResourceID3, Need(2))));

        // A country that lists fewer than three resources gets 0 for the missing ranks: with two
        // listed, Need(2) gives 0.
        static Func<CountryData, int> Need(int rank) => c => c.MostNeededResources.ElementAtOrDefault(rank);
    }

    static void AddStanding(CountryData home)
    {
        Db.addDiplomatData(new(OnlyPlayer, Row(out Qv.diplomatID, StatusIn)));
        Db.addCultureData(new(OnlyPlayer, Row(out Qv.cultureID, AtHome(1))));
        Db.addCountryVisaData(new(OnlyPlayer, Row(out Qv.countryVisaID, AtHome(DaysOfHomeVisa))));
        Db.addFirmInfluenceOnCountryData(
            new(OnlyPlayer, Row(out Qv.firmInfluenceOnCountryID, AtHome(Constants.defaultFirmInfluenceOnMainCountry)))
        );
        Qv.createFirmInvestDataTable(OnlyPlayer);

        // Gives a row that is zero except at home: AtHome(1) puts 1 at the home country's id and 0
        // elsewhere.
        Func<CountryData, int> AtHome(int value) => country => country.Id == home.Id ? value : 0;

        // Home is tested first because it shares its languages with itself and would otherwise
        // count as Language. One language in common is enough for the others.
        int StatusIn(CountryData country) =>
            country.Id == home.Id ? DiplomatStatus.Home
            : country.Languages.Any(home.Languages.Contains) ? DiplomatStatus.Language
            : DiplomatStatus.None;
    }

    static void AddLearning(CountryData home)
    {
        foreach (var language in home.Languages)
        {
            Qv.languageID[language] = Proficiency.Master;
            Qv.learningTimeLanguageID[language] = DaysSpentOnMotherTongue;
        }
        // The spread makes a new array, so later changes to Qv.languageID do not reach into this
        // row.
        Db.addLanguagesData(new(OnlyPlayer, [.. Qv.languageID]));
        Db.addLearningTimeLanguageData(new(OnlyPlayer, [.. Qv.learningTimeLanguageID]));
        Db.addLearningTimeCultureData(new(OnlyPlayer, new int[PerIdLength.Countries]));
        Db.addLearningTimeSkillData(new(OnlyPlayer, new int[PerIdLength.Skills]));
        Db.addLearningTimeTechnologyData(new(OnlyPlayer, new int[PerIdLength.Technologies]));
        Db.addLearningTimeFutureData(new(OnlyPlayer, new int[PerIdLength.FutureTechnologies]));
    }

    static void CheckIn(int home)
    {
        Qv.CountryStay = home;
        Qv.HotelStay = Lodging.FinestHotel;
        Qv.SpendingStay = Qv.HotelStayCost = Travel.selectedHotelCost(Lodging.FinestHotel);
        Qv.robbersAllowDays = 0;
        Qv.addTravelData();
    }

    static void AddContact(int home)
    {
        // A successful draw leaves the person in the Qv.tempPerson fields, which the next call
        // reads; after a failed one they must not be used.
        if (!Network.createAPerson(PersonDraw.Compatriot, home))
            return;
        Network.addPerson(Qv.tempPersonTitle, Qv.tempPersonCountry, Qv.tempPersonName);
        // addPerson is given no influence, so both figures are set here, before updateNetwork
        // runs.
        Qv.PersonTotalInfluence = Qv.PersonHaveNowInfluence = InfluenceOnFirstContacts;
        Qv.updateNetwork();
    }

    /// <summary>Makes a row with a value for each country, and leaves its working copy loaded.</summary>
    static int[] Row(out int[] workingCopy, Func<CountryData, int> value)
    {
        // The leading 0 fills the unused id 0, so that a country's id is its index, provided that
        // CountryData.All is in id order.
        workingCopy = [0, .. CountryData.All.Select(value)];
        // A second array goes to the caller, so that play can change the working copy without
        // altering the row given to Db.
        return [.. workingCopy];
    }
}
