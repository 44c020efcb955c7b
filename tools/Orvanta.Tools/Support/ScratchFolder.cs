namespace Orvanta.Tools;

/// <summary>A data folder that is gone when the tool is done.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("orvanta-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
