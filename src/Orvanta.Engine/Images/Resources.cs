namespace Orvanta.Engine;

/// <summary>The files packed with the game, which lie in assets/ beside the program.</summary>
public static class Resources
{
    public static string PathOf(string resource) => Path.Combine(AppContext.BaseDirectory, "assets", resource);
}
