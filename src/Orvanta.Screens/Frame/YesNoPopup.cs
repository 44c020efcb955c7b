namespace Orvanta.Screens;

/// <summary>
/// A question answered by one named action. Saying no is the way back in the card's corner, which leaves everything as
/// it was, so a bare "Yes" never stands beside it.
/// </summary>
public abstract class YesNoPopup : Panel
{
    protected abstract string PopTitle { get; }

    protected abstract Control Question { get; }

    /// <summary>What the action does, in a word or two.</summary>
    protected virtual string YesText => PopTitle;

    /// <summary>Whether the action destroys something, so that it is red and the focus starts on the way back.</summary>
    protected virtual bool YesDestroys => false;

    public abstract void clickYes();

    protected override Control Build() =>
        Dialog(
            PopTitle,
            Question,
            YesDestroys
                ? Danger(YesText, clickYes).With(button => button.FocusRank = LastOfAll)
                : Primary(YesText, clickYes)
        );

    // Below the way back, which is focused last of all else, so that Enter at opening destroys nothing.
    const int LastOfAll = -2;
}
