namespace Orvanta.Screens;

/// <summary>A contact has picked up: the player says why they rang. One call is good for one request.</summary>
public sealed class menuSelectCallReason : ChoiceMenu
{
    bool requestMade,
        answering;

    protected override string MenuTitle => Texts._GAMETEXT11086;

    protected override string ConfirmText => Texts._GAMETEXT11532;

    protected override ref int Marked => ref Qv.markedCallReason;

    protected override IEnumerable<Choice> Choices =>
        Network
            .callReasonsFor(Qv.PersonRow)
            .Select(reason => new Choice(
                (int)reason,
                Network.callTextTitle(reason),
                Network.callReasonImage(reason),
                Price(reason)
            ));

    protected override Control Unmarked =>
        Column(
            Spacer(),
            ContactViews.Identity(Qv.PersonTitle, Qv.PersonCountry, Qv.PersonName),
            Spacer(),
            Divider(),
            Purse()
        );

    public override void goBack() => ReturnTo<showGameMakeACall>();

    public override void selectedOption()
    {
        var reason = (CallReason)Marked;
        requestMade = true;
        if (Network.call(reason) is not PlayerMessage.None and var outcome)
            ShowMessage(outcome, MessageReturn.Person);
        else if (reason == CallReason.AskQuestion)
            Open<popSetQuestionToAI>();
        else if (Qv.gotPersonShow)
            Open<popupPersonView>();
        else
            Reload();
    }

    protected override void Restart()
    {
        (Marked, requestMade) = (0, false);
        Qv.getNetworkData(Qv.showPersonID);
    }

    protected override void Update(float seconds)
    {
        if (Qv.gotAMission)
        {
            Network.receiveMission();
            Open<popupMissionView>();
        }
        // A reply that ends the wait with nothing in it leaves the call as it was, save for the word that it came to
        // nothing.
        else if (answering != Qv.AwaitsReply)
        {
            answering = Qv.AwaitsReply;
            Reload();
        }
    }

    protected override Control Build() => ((DialogFrame)base.Build()).Sized(960);

    protected override bool CanConfirm(int optionNumber) => !requestMade;

    protected override Control Details(int optionNumber)
    {
        var (reason, person) = ((CallReason)optionNumber, Qv.PersonRow);
        var note = Network.callNoteText(reason, person);
        return Column(
                ContactViews.Byline(person),
                Divider(),
                Row(Icon(Network.callReasonImage(reason), 28), Heading(Network.callTextTitle(reason)).Grow()).Gap(12),
                Prose(Network.callDetailsText(reason, person)),
                note == "" ? null : Note(note),
                Purse(Network.callCost(reason)),
                // Only once no answer is on its way: without a service the answer takes a frame, and the note would
                // say that the call came to nothing just before the offer arrives.
                requestMade && !Qv.AwaitsReply && !Qv.gotAMission
                    ? Note(Texts._GAMETEXT11536, "icon:phone-hangup", Palette.Gold)
                    : null
            )
            .Gap(16);
    }

    static string? Price(CallReason reason) =>
        Network.callCost(reason) is > 0 and var points ? Texts._GAMETEXT11913.Fill(("points", points)) : null;

    static Row Purse(int needed = 0) =>
        FactRow(
            Texts._GAMETEXT11097,
            Amount(Qv.PersonHaveNowInfluence),
            Qv.PersonHaveNowInfluence < needed ? Palette.Bad : null
        );
}
