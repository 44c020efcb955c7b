/*
 * Starts two games in turn and checks that the static names follow the newer one, while the
 * earlier keeps its own state behind its held Game.
 */
namespace Orvanta.Core.Tests;

public sealed class RunningGameTests
{
    [Fact]
    public void A_game_held_apart_keeps_its_records_save_and_language_when_another_starts_and_the_sound_goes_on()
    {
        using var sound = new RecordedAudio();
        using var earlier = new TestGame();
        var held = Game.Current;
        Language.Instance.SetLangugae(10);
        Qv.tickSelectedTime = 3;

        // Starting this game replaces Game.Current, so from here the earlier one is reached only
        // through held. The sound output was set before both and must outlast the change.
        using var later = new TestGame();

        Assert.NotSame(held, Game.Current);
        Assert.Same(sound, SoundManager.Output);
        Assert.Equal(
            (10, 3, Path.Combine(earlier.Folder, "Save.json")),
            (held.Language.Chosen.Number, held.Qv.tickSelectedTime, held.SaveFile.pathProd)
        );
        Assert.Equal(10, held.SaveFile.SaveData.playerSettings.langID);
        Assert.Equal(
            (InterfaceLanguage.English, 0, InterfaceLanguage.English, Path.Combine(later.Folder, "Save.json")),
            (
                Language.Instance.Chosen.Number,
                Qv.tickSelectedTime,
                SaveManager.PlayerSettings.langID,
                SaveManager.pathProd
            )
        );
    }
}
