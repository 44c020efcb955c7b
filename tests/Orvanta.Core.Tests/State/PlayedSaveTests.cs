using System.IO.Compression;

namespace Orvanta.Core.Tests;

/// <summary>
/// Saves that play made: the career player at its first year, its tenth and its fortieth or its end at several
/// difficulties, with and without the stand-in service, and the monkey. Every range that the check holds is held against them, so that no
/// range refuses a career that was really played. scripts/played-saves makes them again.
/// </summary>
public sealed class PlayedSaveTests : IDisposable
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "State", "PlayedSaves");

    readonly TestGame game = new();

    static IEnumerable<string> Names => Directory.EnumerateFiles(Folder, "*.json.gz").Select(Path.GetFileName).Order()!;

    public static TheoryData<string> Saves => [.. Names];

    public void Dispose() => game.Dispose();

    /// <summary>The file of one of the saves, by its name without ".json.gz".</summary>
    internal static byte[] Read(string name)
    {
        using var packed = new GZipStream(
            File.OpenRead(Path.Combine(Folder, name + ".json.gz")),
            CompressionMode.Decompress
        );
        using var file = new MemoryStream();
        packed.CopyTo(file);
        return file.ToArray();
    }

    [Fact]
    public void There_is_a_save_of_each_kind_of_play()
    {
        var names = Names.ToList();
        foreach (var kind in (string[])["difficulty1", "difficulty3", "difficulty5", "-ai", "monkey"])
            Assert.Contains(names, name => name.Contains(kind, StringComparison.Ordinal));
        Assert.Contains(names, name => name.Contains("-year10", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_of_real_play_loads_and_plays_on_without_a_fault(string name)
    {
        using (var packed = new GZipStream(File.OpenRead(Path.Combine(Folder, name)), CompressionMode.Decompress))
        using (var file = File.Create(SaveManager.pathProd))
            packed.CopyTo(file);

        game.Restart();
        Assert.Null(SaveManager.TakeProblem());
        Assert.Equal(1, Db.verifyPlayingGame());

        game.PassDays(3);
        Assert.Null(SaveCheck.FaultOf(SaveFormat.Read(File.ReadAllBytes(SaveManager.pathProd))));
    }
}
