namespace Orvanta.Core;

/// <summary>What the countries do to each other while the diplomat is busy elsewhere.</summary>
public static class Diplomacy
{
    /// <summary>The least and the most that a country's economy, security and happiness can be.</summary>
    public const int LowestLevel = 10,
        HighestLevel = 100;

    /// <summary>The world's monthly turn. Each country has at most one event, and sees those of the countries before it.</summary>
    public static void relationsProcess() =>
        SaveManager.Batch(() =>
        {
            Qv.getCountryEconomyDataX(Qv.PlayerID);
            Qv.getCountrySecurityDataX(Qv.PlayerID);
            Qv.getCountryHappinessDataX(Qv.PlayerID);
            foreach (var country in CountryData.All)
                CountryTurn.Play(country.Id);
            Qv.updateCountryEconomyX(QV_Handler.WorkingCopy, Qv.PlayerID);
            Qv.updateCountrySecurityX(QV_Handler.WorkingCopy, Qv.PlayerID);
            Qv.updateCountryHappinessX(QV_Handler.WorkingCopy, Qv.PlayerID);
            SaveManager.Save();
        });

    /// <summary>Sets how two countries stand toward each other, in the rows of both. It does not save.</summary>
    public static void quickUpdateRelations(int countryIDGet, int targetIDGet, int changeTo)
    {
        if (countryIDGet == targetIDGet)
            return;
        Qv.getCountryRelationsDataY(targetIDGet);
        Qv.getCountryRelationsDataZ(countryIDGet);
        Qv.countryRelationsIDZ[targetIDGet] = Qv.countryRelationsIDY[countryIDGet] = changeTo;
        Qv.updateCountryRelationsZ(QV_Handler.WorkingCopy, countryIDGet);
        Qv.updateCountryRelationsY(QV_Handler.WorkingCopy, targetIDGet);
    }
}
