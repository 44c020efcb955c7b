using Orvanta.Screens;

namespace Orvanta.Desktop;

/// <summary>Where the window's frames are drawn before the display shows them.</summary>
internal interface IFrames : IDisposable
{
    /// <summary>Draws a frame and shows it.</summary>
    /// <param name="onProcessor">On a graphics card, draws it on the processor and hands the card one picture.</param>
    void Draw(Scene scene, bool onProcessor);

    /// <summary>Draws a frame without showing it, so that the next frames find all that they need made.</summary>
    void Prepare(Scene scene);
}
