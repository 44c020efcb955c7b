/*
 * Lists the technologies that Encounter offers, with the uses left of each, and activates the
 * marked one through Encounter before returning to popupEnterView. Leaving by goBack activates
 * nothing.
 */
namespace Orvanta.Screens;

/// <summary>Spends a use of a technology on the conference or meeting that is about to begin.</summary>
public sealed class menuSelectTechnology : ChoiceMenu
{
    protected override int? Music => ScreenMusic.SelectTechnology;
    protected override string MenuTitle => Texts._GAMETEXT11174;
    protected override string ConfirmText => Texts._GAMETEXT11174;
    protected override ref int Marked => ref Qv.markedTechnology;

    protected override IEnumerable<Choice> Choices =>
        Encounter.OfferedTechnologies.Select(it => new Choice(it.Id, it.Title, it.Image, UsesLeft(it)));

    public override void goBack() => ReturnTo<popupEnterView>();

    public override void selectedOption()
    {
        Encounter.activateTechnology(Marked);
        goBack();
    }

    /// <summary>
    /// Clears the mark at each showing, so a technology marked for an earlier encounter is not
    /// carried over to this one.
    /// </summary>
    protected override void OnShow() => Marked = 0;

    /// <summary>
    /// The cast holds only while the base class builds a DialogFrame; another control would throw
    /// here.
    /// </summary>
    protected override Control Build() => ((DialogFrame)base.Build()).Sized(920);

    protected override Control Details(int optionNumber)
    {
        // Ids count from 1 and the list from 0: id 3 reads Usable[2]. The order of Research.Usable
        // must therefore follow the ids.
        var technology = Research.Usable[optionNumber - 1];
        return Column(
                Illustrated(technology.Image, Column(Heading(technology.Title), Muted(UsesLeft(technology))).Gap(2)),
                Prose(technology.Info),
                Note(Encounter.IsMeeting ? Texts._GAMETEXT11178 : Texts._GAMETEXT11177)
            )
            .Gap(16);
    }

    static string UsesLeft(UsableTechnology technology) => Texts._GAMETEXT11902.Fill(("uses", technology.Uses));
}
