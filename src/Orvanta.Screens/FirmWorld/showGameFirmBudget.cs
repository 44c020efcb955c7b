using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>What the firm has earned and spent over the whole career.</summary>
public sealed class showGameFirmBudget : AreaTabPanel
{
    protected override Control Content()
    {
        var (earnings, spendings) = (FirmBooks.Earnings, FirmBooks.Spendings);
        return Panes(
            Column(AccountCard(earnings, Palette.Good).Grow(6), BalanceCard(earnings, spendings).Grow(5))
                .Gap(16)
                .Grow(),
            AccountCard(spendings, Palette.Bad).Grow()
        );
    }

    // Ten lines of spending fit the card in a desktop window.
    const float LineHeight = 40;

    static Box AccountCard(Account account, SKColor color)
    {
        var total = Row(Muted(Texts._GAMETEXT10748), Figure(Dollars(account.Total)).Colored(color)).Gap(12);
        return Card(
            Row(Heading(account.Caption).Grow(), total),
            Divider(),
            Chart([.. account.Lines.Select(line => (line, color))])
        );
    }

    static Box BalanceCard(Account earnings, Account spendings) =>
        Card(
            // Read as one phrase, so that what the balance is of is not lost beside the money in the header.
            Row(Heading(Texts._GAMETEXT11922).Grow(), Figure(Dollars(FirmBooks.Balance)))
                .Spoken(Captioned(Texts._GAMETEXT11922, Dollars(FirmBooks.Balance))),
            Divider(),
            Chart(
                (new(earnings.Caption, "icon:tray-arrow-down", earnings.Total), Palette.Good),
                (new(spendings.Caption, "icon:tray-arrow-up", spendings.Total), Palette.Bad)
            )
        );

    /// <summary>
    /// Lines at one distance, the same in every card, their bars drawn to the scale of the largest. Shared out over
    /// the card's height, the lines of three cards stood at three distances.
    /// </summary>
    static ScrollView Chart(params (AccountLine Line, SKColor Color)[] bars)
    {
        var largest = Math.Max(1, bars.Max(bar => bar.Line.Amount));
        var lines = bars.Select(bar =>
            Row(
                    Icon(bar.Line.Image, 22).Tinted(Palette.Muted),
                    Body(bar.Line.Caption).Width(164),
                    Bar((float)bar.Line.Amount / largest, bar.Color).Grow(),
                    Strong(Dollars(bar.Line.Amount)).Aligned(Align.End).OneLine().Width(124)
                )
                .Gap(12)
                // A caption that takes two lines in a long language makes its line that much higher.
                .AtLeast(height: LineHeight)
                .Spoken($"{bar.Line.Caption}: {Dollars(bar.Line.Amount)}")
        );
        return Scroll(Grid(0, 1, lines).Gap(4)).Grow();
    }
}
