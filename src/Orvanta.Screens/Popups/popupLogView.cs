/*
 * Looks up the log entry in Qv.showLogID, has Logs.Describe turn it into texts and a picture, and
 * lays these out beside the person concerned, if there is one.
 */
namespace Orvanta.Screens;

/// <summary>One entry of the activity log in full, with everything that was said.</summary>
public sealed class popupLogView : ClockedPanel
{
    protected override int? Music => ScreenMusic.LogsView;

    public override void goBack()
    {
        // The chosen entry is let go before returning to the list of logs.
        Qv.showLogID = 0;
        ReturnTo<showGameFirmLogs>();
    }

    protected override Control Build()
    {
        // When no row has this id, an empty entry is described instead, so Build still has
        // something to draw.
        var entry = Db.getLogsDataID(Qv.showLogID).LastOrDefault() ?? new();
        var log = Logs.Describe(entry);
        // The pattern fails on null, and the person's pane is then left out.
        var person = log.Person is var (title, country, name)
            ? Inset(ContactViews.Identity(title, country, name)).Width(280).At(y: Align.Start)
            : null;
        var whereAndWhen = Flow(
                FactRow(Texts._GAMETEXT10273, CountryLabel(entry.LogTravelCountry)),
                // The day already reads "Age 41, day 94": a caption of "Age" before it would say it twice.
                log.LogAgeText == ""
                    ? null
                    : Row(Icon("icon:calendar-account", 20).Tinted(Palette.Muted), Strong(log.LogAgeText)).Gap(8),
                showGameFirmLogs.Outcome(entry)
            )
            .Gap(32);
        var account = Column(
                Row(Tile(log.LogTypeImg, 56), Heading(log.LogTypeText).Grow()).Gap(16),
                Body(log.LogDataText),
                whereAndWhen,
                log.LogStory == "" ? null : Column(Divider(), Prose(log.LogStory)).Gap(16)
            )
            .Gap(16);
        // An entry without a story has less to show and gets the narrower dialog, 840 against
        // 1080.
        return WideDialog(Texts._GAMETEXT11068, Panes(person, Scroll(account).Grow()).Gap(24))
            .Sized(log.LogStory == "" ? 840 : 1080);
    }
}
