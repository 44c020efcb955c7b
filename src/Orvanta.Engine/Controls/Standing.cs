namespace Orvanta.Engine;

/// <summary>How a screen reader treats a figure that stands on every screen.</summary>
public enum Standing
{
    No,

    /// <summary>Said when asked for, and when it changes at the player's doing, or by itself if it is live.</summary>
    SaidOnChange,

    /// <summary>Said when asked for alone, as the age that changes with every day.</summary>
    SaidOnAsk,
}
