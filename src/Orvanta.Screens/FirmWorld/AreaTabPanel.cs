namespace Orvanta.Screens;

/// <summary>A tab of the firm or the world on which time runs.</summary>
public abstract class AreaTabPanel : ClockedPanel
{
    protected AreaTab Tab => AreaTab.Of(this);

    protected override int? Music => Tab.Music;

    protected override bool ShowsOffers => Tab.ShowsOffers;

    public override void goBack() => Go(Tab.Back, afresh: true);

    /// <summary>What stands under the line of tabs.</summary>
    protected abstract Control Content();

    protected sealed override Control Build() =>
        Screen(
            Texts[Tab.Caption],
            Tab.Around(Content(), panel => Go(panel, afresh: true, beside: Tab.IsBeside(panel))),
            Veiled(OfficeScenery()),
            Tab.Owner
        );
}
