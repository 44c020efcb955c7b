namespace Orvanta.Screens;

/// <summary>A tab of the firm or the world on which time runs.</summary>
public abstract class AreaTabPanel : ClockedPanel
{
    protected AreaTab Tab => AreaTab.Of(this);

    protected override int? Music => Tab.Music;

    protected override bool ShowsOffers => Tab.ShowsOffers;

    public override void goBack() => AreaTab.Leave(this, panel => Go(panel, afresh: true));

    /// <summary>What stands under the line of tabs.</summary>
    protected abstract Control Content();

    protected sealed override Control Build() =>
        Screen(
            Tab.Title,
            // The tab's content lies on a dark pane as high as the screen, so that a short list does not end over an
            // empty half of the office, whose room shows only around it.
            Tab.Around(
                new Box(Content().Grow()) { Background = Palette.Ink.WithAlpha(200), Radius = 12 }.Pad(16, 12),
                panel => Go(panel, afresh: true, beside: Tab.IsBeside(panel))
            ),
            Veiled(EmptyOffice()),
            Tab.Owner
        );
}
