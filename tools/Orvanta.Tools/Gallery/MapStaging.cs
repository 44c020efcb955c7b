/*
 * Describes the pictures of the world map and of single countries. OpenMap stores a mix of
 * diplomat statuses, opens the map and returns its view, which LookAt then frames on one region.
 * OpenCountry names the country in Qv before it opens the panel, and the home picture first stores
 * a stay and influence there.
 */
using SkiaSharp;

namespace Orvanta.Tools;

internal sealed class MapStaging : IGalleryStaging
{
    const string MapPanel = nameof(showGameMainMap);
    const string CountryPanel = nameof(showGameMainMapCountry);

    /// <summary>
    /// The four numbers are left, top, right and bottom edges, not a width and height: Europe's
    /// 410, 84, 570, 202 is 160 wide and 118 high, and the deepest view is 20 by 20. For "-home",
    /// the influence step comes before Qv.PlayerCountry is read, as arguments are evaluated from
    /// left to right.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(MapPanel, player => OpenMap(player)),
            new(MapPanel + "-europe", player => LookAt(player, new(410, 84, 570, 202))),
            new(MapPanel + "-middle-east", player => LookAt(player, new(510, 164, 640, 284))),
            new(MapPanel + "-west-africa", player => LookAt(player, new(370, 220, 500, 320))),
            new(MapPanel + "-south-east-asia", player => LookAt(player, new(690, 220, 830, 370))),
            new(MapPanel + "-deepest", player => LookAt(player, new(496, 160, 516, 180))),
            new(CountryPanel, player => OpenCountry(player, CountryId.Morocco)),
            new(CountryPanel + "-long-name", player => OpenCountry(player, CountryId.CongoDemocraticRepublic)),
            new(CountryPanel + "-home", player => OpenCountry(player.Do(GainInfluenceAtHome), Qv.PlayerCountry)),
        ];

    /// <summary>The map of a diplomat who has learned enough to show every colour of the legend.</summary>
    static MapView OpenMap(Player player)
    {
        // Loading first keeps the other countries' statuses when the whole set is stored again
        // below. Each status is given to two countries.
        Qv.getPlayerDiplomatData(Qv.PlayerID);
        Qv.diplomatID[CountryId.Morocco] = Qv.diplomatID[CountryId.Belgium] = DiplomatStatus.Completed;
        Qv.diplomatID[CountryId.Egypt] = Qv.diplomatID[CountryId.Senegal] = DiplomatStatus.LanguageAndCulture;
        Qv.diplomatID[CountryId.Poland] = Qv.diplomatID[CountryId.Thailand] = DiplomatStatus.Culture;
        Qv.updatePlayerDiplomat();
        // Single throws unless the panel holds exactly one map view, so a second one would make
        // every map picture fail.
        return player.Open<showGameMainMap>().Scene.Controls.OfType<MapView>().Single();
    }

    /// <summary>Frames a rectangle of map units.</summary>
    static void LookAt(Player player, SKRect area) => OpenMap(player).View.Frame(area);

    static void OpenCountry(Player player, int country) =>
        player.Do(() => Qv.viewCountryID = country).Open<showGameMainMapCountry>();

    static void GainInfluenceAtHome()
    {
        // Loads the travel data before the stay is changed, so that storing it below keeps the
        // rest.
        Travel.Load();
        Qv.CountryStay = Qv.PlayerCountry;
        // Sets the influence to exactly the cost constant, so it follows when that constant
        // changes.
        Qv.firmInfluenceOnCountryID[Qv.PlayerCountry] = Constants.costCountryInfluence;
        // Influence and travel are stored separately, so both calls are needed.
        Qv.updatePlayerFirmInfluenceOnCountry();
        Qv.updateTravelData();
    }
}
