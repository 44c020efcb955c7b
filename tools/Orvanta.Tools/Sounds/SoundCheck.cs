namespace Orvanta.Tools;

/// <summary>Every sound that the game can ask for is packed and has a source, and no other sound is packed.</summary>
internal sealed class SoundCheck : ILintCheck
{
    public IEnumerable<string> Findings()
    {
        var paths = SoundAssets.Paths();
        foreach (var path in paths.Where(path => SoundManager.GetSoundEffect(path) is null))
            yield return $"{path}: the sound is missing";

        var scored = SoundAssets.Arrangements().Select(arrangement => arrangement.Path + ".ogg");
        foreach (var path in Sound.MusicPaths.Concat(Sound.EffectPaths).Except(scored))
            yield return $"{path}: no score makes this sound";

        var wanted = paths.Select(path => Path.GetFullPath(SoundAssets.FileOf(path))).ToList();
        var packed = wanted.Select(Path.GetDirectoryName).Distinct().SelectMany(f => Directory.GetFiles(f!, "*.ogg"));
        foreach (var file in packed.Except(wanted))
            yield return $"{Path.GetFileName(file)}: the game never asks for this sound";
    }
}
