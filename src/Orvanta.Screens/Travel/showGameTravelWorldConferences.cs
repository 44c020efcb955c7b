namespace Orvanta.Screens;

/// <summary>The world's calendar of conferences, where a seat is bought.</summary>
public sealed class showGameTravelWorldConferences : TravelPanel
{
    bool onlyJoined;

    // The rows last shown. A day that takes a conference off the list would move the others up under the pointer,
    // and a click meant for one would pay for its neighbour; so while the pointer is on the rows they keep their
    // places, the one that has opened closed, until the pointer leaves.
    List<TblConferences>? shown;
    bool held;
    readonly HashSet<int> ended = [];

    protected override int? Music => ScreenMusic.TravelWorldConferences;

    /// <summary>Lists the conferences of one type, or with 0 all of them, from the first page.</summary>
    public void Filter(int type, bool joined = false)
    {
        (Qv.selectedConferenceType, onlyJoined, shown) = (type, joined, null);
        Pager.Restart();
        Reload();
    }

    protected override void Restart() => Filter(0);

    protected override void OnShow()
    {
        base.OnShow();
        shown = null;
    }

    protected override void Update(float seconds)
    {
        if (held && !Pager.IsPointedAt(Stage.Scene))
            Reload();
    }

    protected override Control Build()
    {
        var type = Qv.selectedConferenceType;
        var (listed, title, none) =
            type > 0 ? (Db.getConferencesByType(type), Conferences.conferencesTypeText(type), Texts._GAMETEXT10623)
            : onlyJoined ? (Db.getConferencesByStatus(Conferences.Joined), Texts._GAMETEXT10644, Texts._GAMETEXT10643)
            : (Db.getConferencesDataAll(), Texts._GAMETEXT10645, Texts._GAMETEXT10623);
        var conferences = Steady(listed);
        var filters = Tabs(
            new(Texts._GAMETEXT10621, type == 0 && !onlyJoined, () => Filter(0)),
            new(Texts._GAMETEXT10636, onlyJoined, () => Filter(0, joined: true)),
            new(Texts._GAMETEXT10622, type > 0, showConferencesByType)
        );
        var columns = Openings.Columns();
        return Screen(
            Texts._GAMETEXT10664,
            Column(
                    Pager.View(
                        filters,
                        conferences,
                        conference => Line(conference, columns),
                        Empty("icon:calendar-blank", none, onlyJoined ? Texts._GAMETEXT11933 : Texts._GAMETEXT11938),
                        header: TableHeader(columns, rowsOpen: false, after: JoinWidth)
                    ),
                    Row(Note(Texts._GAMETEXT11945).Grow(), Strong(Captioned(title, conferences.Count))).Gap(24)
                )
                .Gap(12),
            Veiled(EmptyTerminal)
        );
    }

    List<TblConferences> Steady(List<TblConferences> listed)
    {
        var moved = shown is not null && !shown.Select(Id).SequenceEqual(listed.Select(Id));
        held = moved && Pager.IsPointedAt(Stage.Scene);
        ended.Clear();
        shown = held
            ? shown!.ConvertAll(row => Db.getConferencesDataID(row.ConferenceID) is [var now] ? now : Gone(row))
            : listed;
        return shown;

        static int Id(TblConferences row) => row.ConferenceID;

        // A conference that has ended can no longer be joined, and says so in place of its days.
        TblConferences Gone(TblConferences row)
        {
            ended.Add(row.ConferenceID);
            return row with { ConferenceStartDays = 0, ConferenceAttendDays = 0 };
        }
    }

    // The end of a row, where it is joined, is as wide on every row, so that the days stand in columns.
    const float JoinWidth = 340;

    Control Line(TblConferences conference, TableColumn[] columns)
    {
        var (text, host, status) = (
            Conferences.conferenceDataText(conference),
            conference.CountryID,
            conference.ConferenceStatusJoin
        );
        if (ended.Contains(conference.ConferenceID))
            text = text with { When = Texts._GAMETEXT10040, Note = "" };
        var joinText = Conferences.conferenceStatusJoinText(status);
        Control join =
            status == Conferences.Joined
                ? InPlaceOfAction(
                    Row(
                        Icon(Conferences.conferenceStatusJoinImage(status)).Tinted(Palette.Good),
                        Strong(joinText).Colored(Palette.Good)
                    )
                )
                : Button(
                        Texts._GAMETEXT11975.Fill(("amount", Dollars(conference.ConferenceCost))),
                        () => Join(conference),
                        Conferences.conferenceStatusJoinImage(status)
                    )
                    .Enabled(Conferences.CanJoin(conference))
                    .Tip(Qv.Money < conference.ConferenceCost ? Texts._GAMETEXT11868 : null);
        return ListRow(
                Tile(Conferences.conferenceTypeImage(conference.ConferenceType), RowLead),
                text.Heading,
                Row(Flag(host, 20), RowDetail(text.When).Grow()).Gap(8),
                Row(
                        Cells(
                            columns,
                            Openings.Cells(
                                columns,
                                Attendance.DaysToOpen(conference),
                                conference.ConferenceAttendDays,
                                counted: !ended.Contains(conference.ConferenceID)
                            )
                        ),
                        (
                            status == Conferences.Joined
                                ? Row(Small(text.Note).Aligned(Align.End).OneLine().Grow(), join).Gap(12)
                                : Row(Spacer(), join)
                        ).Width(JoinWidth)
                    )
                    .Gap(16),
                // Why the host will not let the player in is read whole, beside the conference, over two lines if need be.
                aside: Travel.CanVisit(host) ? null : NoVisaNote()
            )
            .Tip(Conferences.conferencesInfoText(conference.ConferenceType));
    }

    void Join(TblConferences conference)
    {
        Conferences.Join(conference.ConferenceID);
        Reload();
    }

    void showConferencesByType()
    {
        Qv.markedConference = 0;
        Filter(0);
        Open<menuSelectConference>();
    }

    /// <summary>Why a country that holds an appointment will not let the diplomat in, in red beside it.</summary>
    internal static Row NoVisaNote() =>
        Row(
                Icon("icon:passport-remove", 18).Tinted(Palette.Bad),
                Small(Texts._GAMETEXT11939).Colored(Palette.Bad).Grow()
            )
            .Gap(8);
}
