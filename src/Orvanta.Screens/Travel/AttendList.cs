namespace Orvanta.Screens;

/// <summary>The diplomat's appointments of one kind. The clock stands still while one of them is due here, so that it cannot slip by.</summary>
public abstract class AttendList<T> : TravelPanel
{
    const int StateWidth = 150;

    // A state that says what a shut door waits for goes onto a second line rather than push the days aside.
    const int WidestState = 210;

    float stateWidth = StateWidth;

    bool isExpected;

    protected override bool HoldsClock => isExpected;

    protected abstract Wording Words { get; }

    protected abstract List<T> Appointments { get; }

    /// <summary>The wait that going in starts, and what is left of the last one.</summary>
    protected abstract (int Whole, int Left) Rest { get; }

    protected abstract Admission AdmissionTo(T appointment);

    protected abstract int DaysToOpen(T appointment);

    protected abstract bool Begin(T appointment);

    protected abstract (Control Picture, RowText Text, int Country) Describe(T appointment);

    /// <summary>The days to the opening and those that the door stays open, which a door that waits does not count.</summary>
    protected abstract (int ToOpening, int Open, bool Counted) Days(T appointment);

    // The day that opens a door also brings it into view and hands it the focus, and so does a list opened afresh.
    protected override void OnDayPassed()
    {
        base.OnDayPassed();
        if (TurnToOpenDoor())
            Renew();
    }

    protected override void Restart() => TurnToOpenDoor();

    bool TurnToOpenDoor()
    {
        var due = Appointments.FindIndex(appointment => AdmissionTo(appointment) == Admission.Open);
        if (due >= 0)
            Pager.TurnTo(due);
        return due >= 0;
    }

    protected override Control Build()
    {
        var appointments = Appointments;
        var admissions = appointments.ConvertAll(AdmissionTo);
        // The states of all rows stand in one column, as wide as the widest says itself on one line.
        stateWidth = appointments
            .Select(appointment => State(appointment).Measure(float.PositiveInfinity).Width)
            .Append(StateWidth)
            .Max();
        stateWidth = Math.Min(stateWidth, WidestState);
        isExpected = admissions.Exists(admission => admission is Admission.Open or Admission.Resting);
        var paused = appointments.Count > 0 && Qv.tickSelectedTime == 0;
        var advice =
            admissions.Contains(Admission.Open) ? Texts._GAMETEXT11935.Fill(("days", Rest.Whole))
            : isExpected ? Texts._GAMETEXT11936.Fill(("days", Rest.Left))
            : NextOpening(appointments, admissions) is { } days
                ? Texts[paused ? Words.SoonPaused : Words.Soon].Fill(("days", days))
            : paused ? Texts._GAMETEXT11937
            : null;
        var columns = Openings.Columns();
        // That a door abroad opens only to those in its country holds for every row, and is said once over them.
        var abroad = appointments.Exists(appointment => Describe(appointment).Country != Qv.CountryStay);
        return Screen(
            Texts[Words.Title],
            Column(
                    Pager.View(
                        Counted(Texts[Words.Heading], appointments.Count),
                        appointments,
                        appointment => Line(appointment, columns),
                        Empty(Words.Icon, Texts[Words.None], Texts[Words.HowToGetOne]),
                        header: TableHeader(
                            columns,
                            rowsOpen: false,
                            lead: abroad ? Texts._GAMETEXT10673 : null,
                            after: stateWidth
                        )
                    ),
                    // The line keeps its place when it is empty, so that the rows do not jump.
                    new Stack(advice is null ? null : Note(advice, color: Palette.Gold)).AtLeast(height: 24)
                )
                .Gap(12),
            Veiled(EmptyTerminal)
        );
    }

    // A door that opens here later is worth a word, for a reminder may have led the player to a row that says "Not yet".
    int? NextOpening(List<T> appointments, List<Admission> admissions)
    {
        var waiting = appointments.Where((_, index) => admissions[index] == Admission.NotYet).ToList();
        return waiting.Count > 0 ? waiting.Min(DaysToOpen) : null;
    }

    Control State(T appointment)
    {
        var country = Describe(appointment).Country;
        return AdmissionTo(appointment) switch
        {
            Admission.Open => Primary(Texts._GAMETEXT10669, () => Attend(appointment), "icon:door-open"),
            Admission.Resting => Row(Icon("Images/travel/icon_hotel", 28), Strong(Texts._GAMETEXT11511)),
            Admission.Over => Row(Flag(country)),
            var shut => Row(Flag(country), Muted(Awaited(shut, DaysToOpen(appointment))).AtMostLines(2).Grow()),
        };
    }

    // A door that is shut for now says what it waits for: its day, the diplomat's arrival, or both.
    static string Awaited(Admission shut, int daysToOpen) =>
        (shut, daysToOpen) switch
        {
            (Admission.Elsewhere, 0) => Texts._GAMETEXT11715,
            (Admission.Elsewhere, _) => Texts._GAMETEXT11714.Fill(("day", Functions.DayOfYearIn(daysToOpen))),
            _ => Texts._GAMETEXT11716.Fill(("day", Functions.DayOfYearIn(daysToOpen))),
        };

    Control Line(T appointment, TableColumn[] columns)
    {
        var (picture, text, _) = Describe(appointment);
        var (toOpening, open, counted) = Days(appointment);
        // Whom the meeting is for is a name, and is read whole beside the rest.
        return ListRow(
            picture,
            text.Heading,
            // The line under the name gives way before the note does, onto a second line rather than cut short.
            Small(Orvanta.Core.Prose.Join(text.When.Split('\n'))).AtMostLines(2).AtMost(560).At(Align.Start),
            // The figures and the state keep their columns' widths, so that a crowded row gives way in its words.
            Row(Cells(columns, Openings.Cells(columns, toOpening, open, counted)), State(appointment).Width(stateWidth))
                .Gap(16)
                .Width(CellsWidth(columns) + 16 + stateWidth),
            aside: text.Note == "" ? null : Small(text.Note).Aligned(Align.End)
        );
    }

    void Attend(T appointment)
    {
        if (Begin(appointment))
            Open<popupEnterView>();
    }

    /// <param name="Soon">Says in how many days a door here opens.</param>
    /// <param name="SoonPaused">The same, and that the clock must be started for it.</param>
    protected sealed record Wording(
        Entry Title,
        Entry Heading,
        Entry None,
        Entry HowToGetOne,
        Entry Soon,
        Entry SoonPaused,
        string Icon
    );
}
