/*
 * Plays sounds one after another through the static SoundManager and compares the file, loop flag
 * and volume that the audio recorder holds as playing after each step.
 */
namespace Orvanta.Screens.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Each_sound_replaces_the_last_and_an_unknown_number_has_a_sound_too()
    {
        using var game = new TestGame();
        using var audio = new RecordedAudio();

        SoundManager.PlaySoundThreadLow(Sound.getScreenMusic(12), looping: true);
        Assert.Equal(("game_event.ogg", true, 0.1f), audio.Playing);

        SoundManager.PlaySoundThread(LearningLanguages.SampleSound(1, 18), looping: false);
        SoundManager.PlaySoundThread("", looping: false);
        Assert.Equal(("english_basic.ogg", false, 0.5f), audio.Playing);

        // With no such piece to play, the sound before is stopped too.
        SoundManager.PlaySoundThread("Music/no_such_piece.ogg", looping: true);
        Assert.Null(audio.Playing);
    }
}
