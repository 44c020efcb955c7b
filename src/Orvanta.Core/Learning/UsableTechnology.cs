namespace Orvanta.Core;

public static class EncounterKind
{
    public const int Conference = 1;
    public const int Meeting = 2;

    /// <summary>Marks a technology that helps in both.</summary>
    internal const int Any = -1;
}

/// <summary>A technology as it is switched on for one conference or meeting.</summary>
/// <param name="Id">Its <see cref="Activation"/> id.</param>
/// <param name="SuitsType">Whether it helps with a conference type or a mission type.</param>
public sealed record UsableTechnology(int Id, Technology Source, int Encounter, Predicate<int> SuitsType)
{
    public string Title => Source.Title;
    public string Info => Source.Benefits;
    public string Image => Source.Image;
    public int Uses => Source.Uses;
    public int Share => Source.Figure;
    public bool IsOn => Qv.techActivated[Id];
    public bool CanSwitchOn => Uses > 0 && !IsOn;

    /// <summary>
    /// Whether the share adds to the entry bonus. The others work elsewhere: on who is met and who makes an offer, on the
    /// language or culture bonus, or on the influence that a signed mission pays.
    /// </summary>
    public bool CountsInTotal =>
        Encounter == EncounterKind.Meeting
        && Id is not (Activation.SatelliteBasedMassInfluence or Activation.MindControl);

    public bool Fits(int kind, int type) => (Encounter == EncounterKind.Any || Encounter == kind) && SuitsType(type);
}
