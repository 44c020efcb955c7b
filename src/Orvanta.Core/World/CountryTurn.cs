/*
 * Plays one country's month: Play loads its relations, lets it wage war or, if it has no wars,
 * perhaps declare one, and falls back on the cascade when neither gives an event. Happen carries
 * out the chosen event for both countries. The economy, security and happiness arrays must be
 * loaded before the first turn and written back after the last, as Diplomacy.relationsProcess
 * does. Relations are instead written at once, so the next country's constructor reads them as
 * changed.
 */
namespace Orvanta.Core;

/// <summary>One country's part in the world's monthly turn. It works on the X copies of the three levels.</summary>
internal sealed partial class CountryTurn
{
    const int LastDrawToFightOn = 66;
    const int ChanceOfCallForPeace = 10;

    // Why a country at war sues for peace, as kept with the news.
    internal const int Outnumbered = 1;
    internal const int Impoverished = 2;

    readonly int country;
    /// <summary>
    /// Counted once from the relations just loaded, so it keeps the number of wars at the start of
    /// the turn even after a ceasefire.
    /// </summary>
    readonly int wars;

    // A country that has just asked for a ceasefire has no time for an event's lesser missions.
    bool calledForPeace;

    CountryTurn(int country)
    {
        this.country = country;
        Qv.getCountryRelationsDataX(country);
        wars = Map.CountriesAtWarX();
    }

    public static void Play(int country)
    {
        var turn = new CountryTurn(country);
        var hadEvent = turn.wars > 0 ? turn.WageWar() : turn.DeclareWar();
        // The cascade runs only if war gave no event, and the toll falls only if the cascade gave
        // none either: with three wars, each level drops by 3.
        if (!hadEvent && !turn.RunCascade() && turn.wars > 0)
            Change(country, new(-turn.wars, -turn.wars, -turn.wars));
    }

    bool WageWar()
    {
        var enemy = DrawTarget(Constants.CeasefireRange, (RelationStatus.War, RelationStatus.War));
        // WhyItTalks is evaluated before Happen changes any level, so the reason rests on the
        // economy as it stood before the event.
        if (enemy != CountryId.None)
            Happen(Functions.generateNum(100, 1) > LastDrawToFightOn ? Ceasefire : FightingGoesOn, enemy, WhyItTalks());
        // When the fighting goes on, Happen has already seen to an open ceasefire mission, so this
        // draw is skipped.
        if (!IsOpen(MissionKind.Ceasefire) && Functions.generateNum(100, 1) <= ChanceOfCallForPeace)
        {
            Open(MissionKind.Ceasefire);
            calledForPeace = true;
        }
        return enemy != CountryId.None;
    }

    /// <summary>
    /// Being outnumbered wins over being poor when both hold. As many allies as wars is not
    /// outnumbered.
    /// </summary>
    int WhyItTalks() =>
        wars >= Constants.AskCeaseFireInCaseTooManyWars && wars > Map.CountriesAlliesX() ? Outnumbered
        : Qv.countryEconomyIDX[country] <= Constants.AskCeaseFireInCaseCountryEconomyBad ? Impoverished
        : 0;

    bool DeclareWar()
    {
        var enemy = DrawTarget(Constants.DeclareWarRange, (RelationStatus.Hostile, RelationStatus.Hostile));
        var strongEnough =
            Qv.countryEconomyIDX[country] > Constants.DeclareWarCountryEconomy
            && Qv.countrySecurityIDX[country] > Constants.DeclareWarCountrySecurity
            && Qv.countryHappinessIDX[country] > Constants.DeclareWarCountryHappiness;
        // A country too weak for war returns false even with an enemy drawn, and so still gets its
        // chance at the cascade.
        if (enemy == CountryId.None || !strongEnough)
            return false;
        Happen(WarDeclared, enemy);
        return true;
    }

    bool RunCascade()
    {
        foreach (var stage in Cascade)
        {
            var target = DrawTarget(stage.PerMille, stage.Targets);
            if (target == CountryId.None)
                continue;
            Happen(stage.OrElse is { } other && Functions.generateNum(100, 1) <= 50 ? other : stage.Event, target);
            return true;
        }
        return false;
    }

    /// <summary>A country whose status lies in the range; 0 when the chance fails or there is none.</summary>
    int DrawTarget(int perMille, (int From, int To) status) =>
        ComesUp(perMille) ? Map.selectRandomTargetCountry(country, status.From - 1, status.To + 1) : CountryId.None;

    void Happen(WorldEvent what, int target, int newsData = 0)
    {
        // The old status comes from the X copy, while the new one is written through Y and Z to
        // the rows of both countries.
        Diplomacy.quickUpdateRelations(country, target, Qv.countryRelationsIDX[target] + what.Step);
        Change(country, what.Effect);
        Change(target, what.Effect);
        if (what.Closes != 0)
            Db.deleteRelationsMission(MissionState.Open, what.Closes, country);
        if (what.Opens != 0)
            Open(what.Opens);
        // At most one of these opens, and each is tried only if those before it failed: chances of
        // 150, 75 and 35 give about 150, 64 and 28 in 1000. After a call for peace only the first
        // is tried.
        foreach (var mission in calledForPeace ? what.MayOpen.Take(1) : what.MayOpen)
        {
            if (!ComesUp(mission.PerMille))
                continue;
            Open(mission.Type);
            break;
        }
        News.Report(what.News, country, target, what.Followup, newsData);
    }

    bool IsOpen(int missionType) => Db.checkRelationsMissionsByType(MissionState.Open, missionType, country) > 0;

    void Open(int missionType)
    {
        // An event that recurs while its mission is still open adds no second one of that type.
        if (!IsOpen(missionType))
            Missions.addRelationsBasedMission(missionType, country);
    }

    static bool ComesUp(int perMille) => Functions.generateNum(1000, 1) <= perMille;

    static void Change(int country, LevelChange by)
    {
        Move(ref Qv.countryEconomyIDX[country], by.Economy);
        Move(ref Qv.countrySecurityIDX[country], by.Security);
        Move(ref Qv.countryHappinessIDX[country], by.Happiness);

        // Works on the array element itself, so countries later in the month see the new level.
        // Security of 15 hit by -10 stops at 10, not 5.
        static void Move(ref int level, int by) =>
            level = Math.Clamp(level + by, Diplomacy.LowestLevel, Diplomacy.HighestLevel);
    }
}
