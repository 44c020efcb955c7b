namespace Orvanta.Screens;

/// <summary>One entry of the activity log in full, with everything that was said.</summary>
public sealed class popupLogView : ClockedPanel
{
    protected override int? Music => ScreenMusic.LogsView;

    public override void goBack()
    {
        Qv.showLogID = 0;
        ReturnTo<showGameFirmLogs>();
    }

    protected override Control Build()
    {
        var entry = Db.getLogsDataID(Qv.showLogID).LastOrDefault() ?? new();
        var log = Logs.Describe(entry);
        var about = Column(
                log.Person is { } person ? ContactViews.Identity(person.Title, person.Country, person.Name) : null,
                log.Person is null ? null : Divider(),
                FactRow(Texts._GAMETEXT10273, CountryLabel(entry.LogTravelCountry)),
                FactRow(Texts._GAMETEXT10272, log.LogAgeText),
                showGameFirmLogs.Outcome(entry)?.At(Align.Center)
            )
            .Gap(12);
        var account = Column(
                Illustrated(log.LogTypeImg, Column(Heading(log.LogTypeText), Muted(log.LogDataText)).Gap(4)),
                log.LogStory == "" ? null : Column(Divider(), Prose(log.LogStory)).Gap(16)
            )
            .Gap(16);

        return WideDialog(
                Texts._GAMETEXT11068,
                Panes(Inset(Scroll(about).Grow()).Width(300), Scroll(account).Grow()).Gap(24)
            )
            .Sized(1080);
    }
}
