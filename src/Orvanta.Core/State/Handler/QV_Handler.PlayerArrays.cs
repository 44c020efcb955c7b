/*
 * Keeps the player's numbers in pairs of arrays, a working copy to change and the stored row's own
 * array. A get method fills both through Load; an update method sends one of them back through
 * Store, the working copy by default. Updates write under PlayerID whatever pid was loaded, so an
 * update should follow a load of the player's own row. The totals are worked out on loading, not
 * on updating, so they lag behind until the next get.
 */
namespace Orvanta.Core;

// The diplomat's and the firm's numbers per country, language, skill and technology.
public sealed partial class QV_Handler
{
    /// <summary>The <c>typeUpdate</c> that writes the working copy back; any other keeps the stored array.</summary>
    public const int WorkingCopy = 1;

    /// <summary>
    /// Counted by getPlayerCultureData and getPlayerLanguagesData from the stored arrays.
    /// </summary>
    public int totalCulturesLearned;
    public int totalLanguagesLearned;
    /// <summary>
    /// These three are set together by SumInvestments, whenever the firm's investments are loaded.
    /// </summary>
    public int TotalInvestmentsInCountries;
    public int TotalInvestmentsNumber;
    public long TotalInvestmentsProfit;

    // The arrays come in pairs: ...ID is a working copy, ...Data the stored row's own array (empty without a row).
    public int[] diplomatID = new int[PerIdLength.Countries];
    public int[] diplomatData = [];
    public int[] cultureID = new int[PerIdLength.Countries];
    public int[] cultureData = [];
    public int[] languageID = new int[PerIdLength.Languages];
    public int[] languageData = [];
    public int[] firmInfluenceOnCountryID = new int[PerIdLength.Countries];
    public int[] firmInfluenceOnCountryData = [];
    public int[] firmInvestInCountryID = new int[PerIdLength.Countries];
    public int[] firmInvestInCountryData = [];
    public int[] countryVisaID = new int[PerIdLength.Countries];
    public int[] countryVisaData = [];
    public int[] learningTimeSkillID = new int[PerIdLength.Skills];
    public int[] learningTimeSkillData = [];
    public int[] learningTimeLanguageID = new int[PerIdLength.Languages];
    public int[] learningTimeLanguageData = [];
    public int[] learningTimeCultureID = new int[PerIdLength.Countries];
    public int[] learningTimeCultureData = [];
    public int[] learningTimeTechnologyID = new int[PerIdLength.Technologies];
    public int[] learningTimeTechnologyData = [];
    public int[] learningTimeFutureID = new int[PerIdLength.FutureTechnologies];
    public int[] learningTimeFutureData = [];

    /// <summary>
    /// Edits to diplomatID that were not stored are lost here, since the working copy is replaced.
    /// </summary>
    public void getPlayerDiplomatData(int pid) => Load(Db.getDiplomatDataID(pid), ref diplomatID, out diplomatData);

    /// <summary>
    /// Any typeUpdate but WorkingCopy sends diplomatData instead, and the changes in diplomatID
    /// stay unsaved.
    /// </summary>
    public void updatePlayerDiplomat(int typeUpdate = WorkingCopy) =>
        Store(typeUpdate, PlayerID, diplomatID, diplomatData, v => Db.updateDiplomatData(new(PlayerID, v)));

    public void getPlayerCultureData(int pid)
    {
        Load(Db.getCultureDataID(pid), ref cultureID, out cultureData);
        // Must follow Load, as it counts the stored array. Without a row the total is 0, even if
        // cultureID still holds values.
        totalCulturesLearned = cultureData.Count(learned => learned == 1);
    }

    public void updatePlayerCulture(int typeUpdate = WorkingCopy) =>
        Store(typeUpdate, PlayerID, cultureID, cultureData, v => Db.updateCultureData(new(PlayerID, v)));

    public void getPlayerLanguagesData(int pid)
    {
        Load(Db.getLanguagesDataID(pid), ref languageID, out languageData);
        // Only the master level counts; a language still being learned at a lower level adds
        // nothing.
        totalLanguagesLearned = languageData.Count(level => level == Proficiency.Master);
    }

    public void updatePlayerLanguages(int typeUpdate = WorkingCopy) =>
        Store(typeUpdate, PlayerID, languageID, languageData, v => Db.updateLanguagesData(new(PlayerID, v)));

    /// <summary>
    /// The firm's influence and its investments are separate rows, so loading one leaves the other
    /// as it was.
    /// </summary>
    public void getPlayerFirmInfluenceOnCountryData(int pid) =>
        Load(Db.getFirmInfluenceOnCountryDataID(pid), ref firmInfluenceOnCountryID, out firmInfluenceOnCountryData);

    public void updatePlayerFirmInfluenceOnCountry(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            firmInfluenceOnCountryID,
            firmInfluenceOnCountryData,
            v => Db.updateFirmInfluenceOnCountryData(new(PlayerID, v))
        );

    public void getPlayerFirmInvestData(int pid)
    {
        Load(Db.getFirmInvestDataID(pid), ref firmInvestInCountryID, out firmInvestInCountryData);
        // Reads the array that Load has just set, so it cannot come earlier.
        SumInvestments();
    }

    /// <summary>
    /// Does not sum again: the investment totals show the old holdings until
    /// getPlayerFirmInvestData runs.
    /// </summary>
    public void updatePlayerFirmInvest(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            firmInvestInCountryID,
            firmInvestInCountryData,
            v => Db.updateFirmInvestData(new(PlayerID, v))
        );

    public void getCountryVisaData(int pid) =>
        Load(Db.getCountryVisaDataID(pid), ref countryVisaID, out countryVisaData);

    /// <summary>
    /// Sends the whole array, not one country, so countryVisaID must hold the loaded values before
    /// a single visa is changed.
    /// </summary>
    public void updateCountryVisa(int typeUpdate = WorkingCopy) =>
        Store(typeUpdate, PlayerID, countryVisaID, countryVisaData, v => Db.updateCountryVisaData(new(PlayerID, v)));

    /// <summary>
    /// The learning times run parallel to the levels: this one is indexed by skill, the following
    /// ones by language, country, technology and future technology.
    /// </summary>
    public void getLearningTimeSkillData(int pid) =>
        Load(Db.getLearningTimeSkillDataID(pid), ref learningTimeSkillID, out learningTimeSkillData);

    public void updateLearningTimeSkill(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            learningTimeSkillID,
            learningTimeSkillData,
            v => Db.updateLearningTimeSkillData(new(PlayerID, v))
        );

    public void getLearningTimeLanguageData(int pid) =>
        Load(Db.getLearningTimeLanguageDataID(pid), ref learningTimeLanguageID, out learningTimeLanguageData);

    public void updateLearningTimeLanguage(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            learningTimeLanguageID,
            learningTimeLanguageData,
            v => Db.updateLearningTimeLanguageData(new(PlayerID, v))
        );

    /// <summary>
    /// Sized by country, like cultureID, because a culture goes by its country's number.
    /// </summary>
    public void getLearningTimeCultureData(int pid) =>
        Load(Db.getLearningTimeCultureDataID(pid), ref learningTimeCultureID, out learningTimeCultureData);

    public void updateLearningTimeCulture(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            learningTimeCultureID,
            learningTimeCultureData,
            v => Db.updateLearningTimeCultureData(new(PlayerID, v))
        );

    public void getLearningTimeTechnologyData(int pid) =>
        Load(Db.getLearningTimeTechnologyDataID(pid), ref learningTimeTechnologyID, out learningTimeTechnologyData);

    public void updateLearningTimeTechnology(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            learningTimeTechnologyID,
            learningTimeTechnologyData,
            v => Db.updateLearningTimeTechnologyData(new(PlayerID, v))
        );

    /// <summary>
    /// Kept apart from the ordinary technologies, whose ids count separately from 1.
    /// </summary>
    public void getLearningTimeFutureData(int pid) =>
        Load(Db.getLearningTimeFutureDataID(pid), ref learningTimeFutureID, out learningTimeFutureData);

    public void updateLearningTimeFuture(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            learningTimeFutureID,
            learningTimeFutureData,
            v => Db.updateLearningTimeFutureData(new(PlayerID, v))
        );

    public void createFirmInvestDataTable(int pid)
    {
        // Adds a row of zeros only where none exists, so a repeated call keeps the holdings.
        if (Db.getFirmInvestDataID(pid).Count == 0)
            Db.addFirmInvestData(new(pid, new int[PerIdLength.Countries]));
        // Loaded in either case, so that the arrays and totals match the row, new or old.
        getPlayerFirmInvestData(pid);
    }

    void SumInvestments()
    {
        // The loop adds to these fields, so without the reset a second load would double them.
        TotalInvestmentsProfit = TotalInvestmentsNumber = TotalInvestmentsInCountries = 0;
        // Country ids begin at 1; slot 0 is not counted.
        for (var country = 1; country < firmInvestInCountryData.Length; country++)
        {
            var held = firmInvestInCountryData[country];
            // A country with nothing held counts in none of the totals: holdings of 2, 0 and 5
            // give 2 countries and 7 investments.
            if (held <= 0)
                continue;
            TotalInvestmentsInCountries++;
            TotalInvestmentsNumber += held;
            // The cast makes the product a long: 3,000 held at 1,000,000 each is 3,000,000,000,
            // more than an int can hold.
            TotalInvestmentsProfit +=
                (long)held
                * Travel.countryMainSourceOfIncomeProfitInvestment(Travel.countryMainSourceOfIncome(country));
        }
    }

    /// <summary>
    /// The last row wins if there are several. Without one, stored becomes empty and working keeps
    /// its values, which is how callers can tell that nothing was found.
    /// </summary>
    static void Load(IReadOnlyList<PerIdRow> rows, ref int[] working, out int[] stored)
    {
        stored = [];
        // stored is the row's own array, so writing into it changes the row at once; working is a
        // copy that can be changed freely until Store.
        if (rows is [.., var row])
            (stored, working) = (row.Values, [.. row.Values]);
    }

    /// <summary>
    /// replace receives the values and names the table to write to.
    /// </summary>
    static void Store(int typeUpdate, int key, int[] working, int[] stored, Action<int[]> replace)
    {
        // The working copy is copied again, so that later edits to it do not slip into the row
        // handed over.
        int[] values = typeUpdate == WorkingCopy ? [.. working] : stored;
        // Nothing is written without a key above 0, or when the stored array is asked for and no
        // row was loaded.
        if (key > 0 && values.Length > 0)
            replace(values);
    }
}
