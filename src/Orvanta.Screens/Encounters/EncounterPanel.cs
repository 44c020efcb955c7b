namespace Orvanta.Screens;

/// <summary>A panel from the door of a conference or a meeting onwards. No time passes on it.</summary>
public abstract class EncounterPanel : Panel
{
    protected static Picture Room => Staged(WithHost(Qv.encounterBackground));

    /// <summary>
    /// For a card that fills the middle of the room: a meeting room before anyone has come in, so that nobody stands
    /// under the card. A conference's hall keeps its crowd, which stands clear of the card.
    /// </summary>
    protected static Picture EmptyRoom =>
        Encounter.IsMeeting && ImageCatalog.Shipped.Find(Qv.encounterBackground + "_empty") is not null
            ? Staged(Qv.encounterBackground + "_empty")
            : Room;

    /// <summary>The room as a page leaves it: after a refusal, a room that showed a deal struck shows the talks broken off.</summary>
    protected static Picture RoomAfter(EncounterPage page) => Staged(WithHost(SceneAfter(page)));

    /// <summary>
    /// The story and the answers keep their height when the window is small, and the room keeps its people above them:
    /// it is never drawn smaller than the window it was drawn for, and gives up its sky and sides instead.
    /// </summary>
    static Picture Staged(string scene) => Scenery(scene, least: Scene.DesignSize);

    static string SceneAfter(EncounterPage page) =>
        page.Verdict is { IsGood: false } && ImageCatalog.Shipped.Find(Qv.encounterBackground + "_refused") is not null
            ? Qv.encounterBackground + "_refused"
            : Qv.encounterBackground;

    /// <summary>
    /// A meeting room with its host of the gender and age of the person met, with the head of their portrait, the same
    /// face, hair, beard and glasses, in the clothes of their portrait.
    /// </summary>
    /// <remarks>The diplomat sits with the host as their own portrait shows them.</remarks>
    static string WithHost(string scene)
    {
        if (!Encounter.IsMeeting)
            return OfDiplomat(scene);
        var person = MeetingSteps.Person;
        var staged = scene + Meetings.HostStaging(person.Name, person.Country);
        var room = OfDiplomat(ImageCatalog.Shipped.Find(staged) is not null ? staged : scene);
        var dress = DressOf(person.Title, person.Name, person.Country);
        return $"{room} with {Faces.HeadOf(person.Name, person.Country)}{(dress is null ? "" : " in " + dress)}";
    }

    /// <summary>
    /// The dress of the person's own portrait, which the catalog sets their head into: the faces of one office and
    /// gender may wear it differently, as earrings are not worn over a scarf.
    /// </summary>
    public static string? DressOf(int title, string name, int country) =>
        ImageCatalog.Shipped.TargetOf(Faces.ImageOf(title, country, name)) is { } portrait
        && portrait.Split(" with ") is [var dress, _]
            ? dress
            : null;

    protected ReadAloud Speaker { get; } = new();

    protected override void OnShow()
    {
        Qv.inTravelScreen = true;
        Speaker.Rearm();
    }

    protected override void OnHide() => Speaker.Silence();

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    /// <summary>Shows the screen of the encounter in hand.</summary>
    protected void OpenEncounter()
    {
        Go(
            Encounter.IsMeeting ? typeof(showGameTravelEnterMeeting) : typeof(showGameTravelEnterConference),
            afresh: false
        );
        // A meeting's answers are worded in its manner, so the manner is chosen before any of it is read or answered.
        if (Encounter.IsMeeting && Qv.meetingGeneralApproach == 0)
            Go(typeof(menuSelectMeetingGeneralApproach), afresh: true);
    }

    /// <summary>A card that is as high as its content, and scrolls when the window is not.</summary>
    protected static Stack Fitted(Control card, Align y) => new Stack(card.At(y: y)).Grow();
}
