/*
 * Reports one incident, whose outcome OnShow settles once and keeps in two fields. Build only
 * reads them, so laying the screen out again neither rolls nor charges anew. showGameTravel opens
 * it when Travel.IncidentStrikes says so, and going back leads there.
 */
namespace Orvanta.Screens;

/// <summary>A security incident. Opening the screen is what rolls it, takes the money and lets the lost days pass.</summary>
public sealed class showGameTravelBodyguard : Panel
{
    /// <summary>
    /// Null until OnShow has run, so Build must not come before it.
    /// </summary>
    Incident incident = null!;
    string picture = "";

    public override void goBack() => ReturnTo<showGameTravel>();

    protected internal override bool OpensByItself => true;

    protected override void OnShow()
    {
        Qv.inTravelScreen = true;
        Travel.Load();
        // Changes the game as well as returning the result, so it must run once per showing, and
        // before the picture and sound that depend on its type.
        incident = Travel.SufferIncident();
        Qv.getPlayerData();
        picture = OfDiplomat(Travel.IncidentImage(incident));
        SoundManager.PlaySoundThread(Sound.getSoundEffect(SoundEffect.OfIncident((int)incident.Type)), looping: false);
    }

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    protected override Control Build()
    {
        // Saved is the one outcome with nothing lost: its title is coloured as good and the loss
        // box is left out.
        var escaped = incident.Type == IncidentType.Saved;
        var story = Column(
            CountryLabel(incident.CountryID),
            Figure(Travel.bodyguardTitleText(incident.Type)).Colored(escaped ? Palette.Good : Palette.Bad),
            Prose(Travel.bodyguardInformationText(incident)),
            escaped ? null : Inset(Strong(Travel.IncidentLossText(incident)).Colored(Palette.Bad))
        );
        return Screen(Travel.bodyguardTitleText(incident.Type), StoryCard(story.Gap(12)), StoryScenery(picture));
    }
}
