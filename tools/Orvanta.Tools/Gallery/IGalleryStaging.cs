namespace Orvanta.Tools;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">A panel's class name replaces that panel's plain picture; add "-something" for a further one.</param>
/// <param name="Arrange">Gets there from the office of the staged career.</param>
internal sealed record Shot(string Name, Action<Player> Arrange);

/// <summary>
/// Pictures that need more than opening a panel. Every implementation is found by the gallery, and every panel that
/// none of them names is simply opened from the office.
/// </summary>
internal interface IGalleryStaging
{
    IEnumerable<Shot> Shots { get; }
}
