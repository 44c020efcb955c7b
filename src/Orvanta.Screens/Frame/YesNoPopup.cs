namespace Orvanta.Screens;

/// <summary>A question with two answers. The focus starts on the one that loses nothing.</summary>
public abstract class YesNoPopup : Panel
{
    protected abstract string PopTitle { get; }

    protected abstract Control Question { get; }

    /// <summary>Whether yes destroys something, so that it is red and no is the gold answer.</summary>
    protected virtual bool YesDestroys => false;

    public abstract void clickYes();

    public virtual void clickNo() => goBack();

    protected override Control Build() =>
        YesDestroys
            ? Dialog(PopTitle, Question, Danger(Texts._GAMETEXT10011, clickYes), Primary(Texts._GAMETEXT10010, clickNo))
            : Dialog(
                PopTitle,
                Question,
                Button(Texts._GAMETEXT10010, clickNo),
                Primary(Texts._GAMETEXT10011, clickYes)
            );
}
