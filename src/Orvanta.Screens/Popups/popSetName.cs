namespace Orvanta.Screens;

/// <summary>One line of typing: a name for the new game, or a country to search for.</summary>
public sealed class popSetName : Panel
{
    const int LongestName = 40;

    readonly EditBuffer input = new(LongestName);
    bool confirmShownBlank,
        limitShown;

    public override void goBack()
    {
        if (Qv.setNameType is NameType.Diplomat or NameType.Firm)
            ReturnTo<showGameStartNewSinglePlayer>();
        else if (Qv.setNameType == NameType.SearchFromCallList)
        {
            ClearCallFilter();
            Open<showGameMakeACall>();
        }
        else
            ReturnTo<showGameMainMap>();
    }

    /// <summary>Opens the field on what was typed on the name's button, in place of the name given before.</summary>
    public void TypedOver(string typed)
    {
        input.Text = typed;
        ReadyChanged();
    }

    // A name already given is there to mend rather than to type again.
    protected override void OnShow() =>
        input.Text = Qv.setNameType switch
        {
            NameType.Diplomat => Qv.DiplomatName,
            NameType.Firm => Qv.FirmName,
            _ => "",
        };

    protected override Control Build()
    {
        confirmShownBlank = Missing is not null;
        limitShown = AtLimit;
        var (title, hint, message, image, confirm) = Qv.setNameType switch
        {
            NameType.Diplomat => (
                _GAMETEXT10283,
                _GAMETEXT10255,
                _GAMETEXT10284,
                "Images/icons/main_player_name",
                _GAMETEXT10282
            ),
            NameType.Firm => (
                _GAMETEXT10279,
                _GAMETEXT10278,
                _GAMETEXT10280,
                "Images/icons/main_firm_name",
                _GAMETEXT10282
            ),
            _ => (_GAMETEXT10377, _GAMETEXT10376, _GAMETEXT10378, "Images/icons/menu_search_country", _GAMETEXT10369),
        };
        return Dialog(
            Texts[title],
            Column(
                    Illustrated(image, Prose(Texts[message])),
                    Field(input, Texts[hint], UpdateData, changed: ReadyChanged),
                    // A name that has reached the limit says so, where letters typed on would vanish without a word.
                    limitShown
                        ? Note(Texts._GAMETEXT11699.Fill(("letters", LongestName)), "icon:alert-outline", Palette.Gold)
                        : null
                )
                .Gap(16),
            Primary(Texts[confirm], UpdateData)
                .NotReadyFor(Missing is { } missing ? popErrorShow.TextOf(missing) : null)
        );
    }

    /// <summary>A name for the career cannot be left empty or blank; a search for nothing lists every country.</summary>
    PlayerMessage? Missing =>
        !OutsideText.IsBlank(input.Text) ? null
        : Qv.setNameType == NameType.Diplomat ? PlayerMessage.NoDiplomatName
        : Qv.setNameType == NameType.Firm ? PlayerMessage.NoFirmName
        : null;

    bool AtLimit => input.Text.Length >= LongestName;

    // The dialog is rebuilt only when the name comes to be, is wiped, or reaches the limit, not at every letter.
    void ReadyChanged()
    {
        if ((Missing is not null) != confirmShownBlank || AtLimit != limitShown)
            Reload();
    }

    // The search for a country is given up, and the list goes on with the office chosen, if any.
    static void ClearCallFilter() => Qv.selectedCountryCall = Qv.showPersonID = 0;

    void UpdateData()
    {
        if (Missing is { } missing)
            ShowMessage(missing, MessageReturn.NewGame);
        else if (Qv.setNameType is NameType.Diplomat or NameType.Firm)
        {
            (Qv.setNameType == NameType.Diplomat ? ref Qv.DiplomatName : ref Qv.FirmName) = input.Text;
            ReturnTo<showGameStartNewSinglePlayer>(keepSound: true);
        }
        else if (Db.countCountriesFound(Language.GlobalLanguageVariable, input.Text) > 0)
        {
            Qv.searchCountryName = input.Text;
            Open<menuSelectCountry>(keepSound: true);
        }
        else
            ReportNoHit();
    }

    void ReportNoHit()
    {
        // Left as it is, the filter for a country not found would make the network look empty.
        if (Qv.setNameType == NameType.SearchFromCallList)
            ClearCallFilter();
        ShowMessage(
            PlayerMessage.CountryNotFound,
            Qv.setNameType switch
            {
                NameType.SearchFromCallList => MessageReturn.CallList,
                NameType.SearchFromCountryView => MessageReturn.CountryView,
                _ => MessageReturn.Map,
            }
        );
    }
}
