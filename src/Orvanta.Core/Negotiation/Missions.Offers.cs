namespace Orvanta.Core;

// Preparing the offers that come by telephone. One at a time waits in the offer fields until the player answers it.
public static partial class Missions
{
    const int RedrawsForNewWork = 5;

    // What the caller says when no AI service writes it.
    static readonly Entry[] UnaskedLines = [_GAMETEXT11874, _GAMETEXT11875, _GAMETEXT11876];
    static readonly Entry[] AskedLines = [_GAMETEXT11877, _GAMETEXT11878, _GAMETEXT11879];

    /// <summary>Has somebody ring with a mission, if the firm has room and a caller with something to offer is found.</summary>
    public static void getRandomMission()
    {
        if (Qv.Line.HoldsAnOffer || Qv.showPleaseWait)
            return;
        resetRandomMissionParameters();
        if (!HasRoom || !chooseCaller())
            return;
        if (!drawCeasefire())
            Qv.tempMissionSelected = missionSelection(OfferSource.Unasked);
        if (!completeOffer())
            return;
        Qv.chatGPTPrompt = fillOffer(_GAMETEXT11140, prompt: true);
        Qv.callOfferMissionGPT(fillOffer(UnaskedLines[Qv.tempMissionSelected % UnaskedLines.Length]));
    }

    /// <summary>Has the person in the main cursor offer a mission, or a ceasefire at home. There may be none to offer.</summary>
    public static void getMissionCallReason(CallReason reason)
    {
        var conflict = reason == CallReason.AddressConflict;
        dropOffer();
        Qv.Line.Ask(conflict ? CallResult.Ceasefire : CallResult.Mission);
        if (!HasRoom || Db.getNetworkDataID(Qv.PersonID) is not [var person])
            return;
        setCaller(person);

        if (conflict)
            (Qv.tempMissionSelected, Qv.tempMissionCountryID) = (MissionKind.Ceasefire, person.PersonCountry);
        else if (!drawCeasefire())
            Qv.tempMissionSelected = drawNewWork(person);
        if (!completeOffer())
            return;
        Qv.chatGPTPrompt = fillOffer(conflict ? _GAMETEXT11505 : _GAMETEXT11502, prompt: true);
        Qv.askForAMissionGPT(
            fillOffer(conflict ? _GAMETEXT11880 : AskedLines[Qv.tempMissionSelected % AskedLines.Length])
        );
    }

    public static void resetRandomMissionParameters()
    {
        Qv.DropOfferReply();
        Qv.OfferRow = new();
        setCaller(new());
    }

    /// <summary>
    /// The newest contact rings if they have dealt with the diplomat and have no mission open; else a stranger, who
    /// would join the network, and so only while it has room.
    /// </summary>
    static bool chooseCaller()
    {
        if (
            Db.getNetworkDataLimit() is [{ PersonTotalInfluence: > 0, PersonUsedInfluence: > 0 } newest]
            && Db.checkMissionsByPerson(MissionState.Open, newest.PersonID) == 0
        )
        {
            setCaller(newest);
            return true;
        }
        if (!Network.HasRoom)
            return false;
        Qv.tempPersonCountry = Network.drawForeignCountry();
        return Network.drawStranger(lowestMissionType: 1);
    }

    static void setCaller(TblNetwork person) =>
        (Qv.tempPersonID, Qv.tempPersonTitle, Qv.tempPersonCountry, Qv.tempPersonName) = (
            person.PersonID,
            person.PersonTitle,
            person.PersonCountry,
            person.PersonName
        );

    /// <summary>Now and then, a caller whose country is at war wants talks in the enemy's capital.</summary>
    static bool drawCeasefire()
    {
        var chance = Math.Max(
            Constants.defaultConflictManagementAndNegotiation,
            LearningSkills.Improvement(SkillId.ConflictManagementAndNegotiation)
        );
        if (Map.CountriesAtWarTotalX() == 0 || Functions.generateNum(100, 1) > chance)
            return false;
        var enemy = Map.selectRandomTargetCountry(Qv.tempPersonCountry, RelationStatus.War - 1, RelationStatus.War + 1);
        if (enemy == CountryId.None)
            return false;
        (Qv.tempMissionSelected, Qv.tempMissionCountryID) = (MissionKind.Ceasefire, enemy);
        return true;
    }

    /// <summary>A contact tries not to offer the same work at home twice.</summary>
    static int drawNewWork(TblNetwork person)
    {
        var type = missionSelection(OfferSource.Call);
        for (
            var i = 0;
            i < RedrawsForNewWork && Db.checkMissionsByPersonLimit(person.PersonID, type, person.PersonCountry) > 0;
            i++
        )
            type = missionSelection(OfferSource.Call);
        return type;
    }

    static bool completeOffer()
    {
        if (Qv.tempMissionSelected < 1)
            return false;
        var offer = draft(Qv.tempMissionSelected, Qv.tempMissionCountryID);
        Qv.OfferRow = offer with
        {
            MissionPersonID = Qv.tempPersonID,
            MissionStartDays = freeStartDay(offer.MissionStartDays),
        };
        return true;
    }

    /// <param name="prompt">Whether the text goes to the text service, with the player's words set apart.</param>
    static string fillOffer(Entry template, bool prompt = false) =>
        (prompt ? (Network.Filling)Network.FillPrompt : Network.FillPerson)(
            Texts[template],
            Qv.tempPersonTitle,
            Qv.tempPersonCountry,
            Qv.tempPersonName,
            ("missionType", missionTypeText(Qv.tempMissionSelected))
        );
}
