namespace Orvanta.Core;

// The game day.
public sealed partial class QV_Handler
{
    public const int MonthlyPayoutPerHundred = 5;

    /// <summary>A visa ran out abroad and the diplomat was sent home. Whoever tells the player clears it.</summary>
    public bool sentHomeByVisa;

    /// <summary>The log entries of the meetings that the day failed with the diplomat elsewhere. Whoever tells the player clears it.</summary>
    public readonly List<TblLogs> missedMeetings = [];

    /// <summary>The joined conferences and accepted meetings whose doors the day opened where the diplomat is. Whoever tells the player clears it.</summary>
    public readonly List<OpenedDoor> doorsOpened = [];

    /// <summary>Lets one day pass and saves it, whole or not at all. Whether the career has ended is not decided here.</summary>
    public void dayPass() => SaveManager.Batch(PassDay);

    void PassDay()
    {
        getPlayerData();
        getPlayerDiplomatData(PlayerID);
        getCountryRelationsData(PlayerCountry);
        getCountryVisaData(PlayerID);
        getTravelData(PlayerID);

        // The rules below may load the player's row again, so it is written back after every change.
        var today = ++DayPass;
        totalDaysUsed++;
        updatePlayerData();
        if (today % Constants.checkRelationsEveryXDaysPass == 0)
            EndMonth();
        SpendDayOfStay();

        getQueueData();
        News.newsDelete();
        MessagesGot = Db.checkEventsStatus(EventState.Unread);
        Conferences.createConference(Conferences.DailyRoll, 0);
        Conferences.deleteConference();
        Missions.checkMissionsStatus();
        Network.checkNetworkStatus();
        Network.giveNetworkInfluence();
        if (Constants.getRandomMissionEveryXDays.Contains(today) && CanTakeACall)
            Missions.getRandomMission();
        SaveManager.Save();
    }

    bool CanTakeACall => !inTravelScreen && !relationsMissionShow && !showPleaseWait;

    /// <summary>What investments of this profit value pay at the end of each month.</summary>
    public static long MonthlyPayout(long profitValue) => profitValue / 100 * MonthlyPayoutPerHundred;

    void EndMonth()
    {
        getPlayerFirmInvestData(PlayerID);
        var profit = MonthlyPayout(TotalInvestmentsProfit);
        EarningsInvestments += profit;
        Money += profit;
        updatePlayerData();
        Diplomacy.relationsProcess();
        Network.getRandomDonation();
    }

    void SpendDayOfStay()
    {
        if (countryVisaID[CountryStay] > 0)
            countryVisaID[CountryStay]--;
        else
            EndStay();
        PayForStay();
        DiplomaticImmunityDays = Math.Max(0, DiplomaticImmunityDays - 1);
        robbersAllowDays = Math.Max(0, robbersAllowDays - 1);
        Travel.checkHotelAllow();
        updateCountryVisa();
        updateTravelData();
        updatePlayerData();
    }

    // Without a visa the diplomat is sent home, to the embassy, and any planned trip is off.
    void EndStay()
    {
        countryVisaID[CountryStay] = 0;
        if (CountryStay != PlayerCountry)
        {
            sentHomeByVisa = true;
            CountryStay = PlayerCountry;
            HotelStay = Lodging.Embassy;
            HotelStayCost = Travel.selectedHotelCost(Lodging.Embassy);
            CountryDestination = HotelDestination = HotelDestinationCost = 0;
            BodyguardDestination = BodyguardDestinationCost = SpendingDestination = 0;
        }
        BodyguardStay = BodyguardStayCost = 0;
        SpendingStay = HotelStayCost;
    }

    void PayForStay()
    {
        if (Money < SpendingStay)
        {
            Money = SpendingStay = HotelStayCost = 0;
            HotelStay = Lodging.None;
        }
        else if (SpendingStay > 0)
        {
            Money -= SpendingStay;
            SpendingsTravelHotels += HotelStayCost;
            SpendingsTravelBodyguard += BodyguardStayCost;
        }
    }
}
