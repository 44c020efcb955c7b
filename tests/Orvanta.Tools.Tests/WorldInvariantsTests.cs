/*
 * Runs the world's invariant checks from both sides: a long simulated career must give no
 * violations, and a career damaged by hand must give a known number of them. The long run is also
 * played twice from one seed and its save files compared byte for byte.
 */
namespace Orvanta.Tools.Tests;

public class WorldInvariantsTests
{
    [Fact]
    public void Two_years_leave_the_world_sound_and_replay_from_their_seed()
    {
        Assert.Equal(SaveAfterTwoYears(), SaveAfterTwoYears());

        static byte[] SaveAfterTwoYears()
        {
            using var game = TestGame.NewCareer(DifficultyLevel.Impossible, seed: 7);
            for (var month = 0; month < 24; month++)
            {
                SaveManager.Batch(() => game.PassDays(30));
                Assert.Empty(WorldInvariants.Violations());
            }
            return File.ReadAllBytes(SaveManager.pathProd);
        }
    }

    [Fact]
    public void Each_kind_of_damage_is_reported()
    {
        using var game = TestGame.NewCareer();
        var rows = SaveManager.game;
        rows.tblCountryRelations[CountryId.Chad].Values[CountryId.Peru] = RelationStatus.War;
        rows.tblCountryHappiness[0].Values[CountryId.Chad] = 9;
        rows.tblPlayerData[0].PlayerData[0] = -1;
        rows.tblMissions.Add(new() { MissionID = 1, MissionCountryID = CountryId.None });
        News.Report(NewsKind.PeaceSigned, CountryId.Chad, CountryId.None);

        // The count is exact, so both a check that falls silent and one that reports too much fail
        // here.
        Assert.Equal(6, WorldInvariants.Violations().Count());
    }
}
