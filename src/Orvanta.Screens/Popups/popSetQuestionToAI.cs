/*
 * Takes one typed question for the contact in Qv.showPersonID and shows the reply in the same
 * panel. UpdateData hands the text to Network.askQuestion; once Qv.loadAnswer is raised, Update
 * turns it into Qv.showPersonAnswer and reloads, and Build then draws the answer instead of the
 * field.
 */
namespace Orvanta.Screens;

/// <summary>The one free question that a call has paid for, and then its answer.</summary>
public sealed class popSetQuestionToAI : Panel
{
    readonly EditBuffer question = new(Network.LongestQuestion);
    bool askShownBlank = true;

    public override void goBack()
    {
        Qv.networkFilter = NetworkFilter.All;
        Open<showGameMakeACall>();
    }

    protected override void Restart()
    {
        // Question, answer and both flags are cleared together, or Build could open on the answer
        // to an earlier question.
        question.Text = Qv.showAnswer = "";
        Qv.loadAnswer = Qv.showPersonAnswer = false;
    }

    protected override void Update(float seconds)
    {
        // The flag is lowered as it is acted on, so one answer causes one reload.
        if (!Qv.loadAnswer)
            return;
        (Qv.loadAnswer, Qv.showPersonAnswer) = (false, true);
        Reload();
    }

    protected override Control Build()
    {
        // Loaded first, because the byline is made from Qv.PersonRow.
        Qv.getNetworkData(Qv.showPersonID);
        var person = ContactViews.Byline(Qv.PersonRow);
        var dialog = Qv.showPersonAnswer
            ? Dialog(
                Texts._GAMETEXT11840,
                Column(person, Note(question.Text, "icon:chat-question-outline"), Inset(Prose(Qv.showAnswer))).Gap(16)
            )
            : Dialog(
                Texts._GAMETEXT11836,
                Column(
                        person,
                        Body(Texts._GAMETEXT11839),
                        Field(question, Texts._GAMETEXT11835, UpdateData, lines: 5, changed: AskReadyChanged),
                        Small(Texts._GAMETEXT11834)
                    )
                    .Gap(16),
                Primary(Texts._GAMETEXT11838, UpdateData)
                    .NotReadyFor((askShownBlank = IsBlank) ? Texts._GAMETEXT11834 : null)
            );
        return dialog.Sized(760);
    }

    bool IsBlank => question.Text.Trim().Length == 0;

    // The action is rebuilt only when the question comes to be or is wiped, not at every letter.
    void AskReadyChanged()
    {
        // The first letter makes IsBlank false against a stored true and reloads; Build then
        // stores false, so the second letter changes nothing.
        if (IsBlank != askShownBlank)
            Reload();
    }

    void UpdateData()
    {
        if (Network.askQuestion(question.Text) is not PlayerMessage.None and var refusal)
            ShowMessage(refusal, MessageReturn.Question);
    }
}
