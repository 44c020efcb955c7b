namespace Orvanta.Screens;

/// <summary>The six choices of a new diplomat, with the credentials that they add up to.</summary>
public sealed class showGameStartNewSinglePlayer : Panel
{
    // Marks are no words to a listener, so with the reader on what is still to choose says so.
    string Unknown => Stage.Reader.IsOn ? Texts._GAMETEXT11932 : "???";

    protected override int? Music => ScreenMusic.StartNewPlayer;

    public override void goBack() => Open<showGameStartScreen>();

    protected override Control Build()
    {
        var gender = Chosen(Qv.PlayerGender, Map.genderText);
        var country = Chosen(Qv.PlayerCountry, Map.CountryText);
        var difficulty = Chosen(Qv.Difficulty, Map.difficultyText);
        var skill = Chosen(Qv.selectedSkill, LearningSkills.skillTextTitle);
        var (name, firm) = (Typed(Qv.DiplomatName), Typed(Qv.FirmName));
        var portrait = Chosen(Qv.PlayerGender, Map.genderImage) ?? "Images/icons/main_gender_select";

        var steps = Column(
            Step(portrait, _GAMETEXT10276, gender, _GAMETEXT10253, () => Open<menuSelectGender>()),
            Step("Images/icons/main_player_name", _GAMETEXT10255, name, _GAMETEXT10283, loadMenuSetDiplomatName)
                .TakesTyping(typed => TypeName(loadMenuSetDiplomatName, typed)),
            Step("Images/icons/main_firm_name", _GAMETEXT10278, firm, _GAMETEXT10279, loadMenuSetFirmName)
                .TakesTyping(typed => TypeName(loadMenuSetFirmName, typed)),
            Step(
                Chosen(Qv.PlayerCountry, Map.CountryImageSprite) ?? "icon:flag-variant",
                _GAMETEXT10277,
                country,
                _GAMETEXT10256,
                () => Open<showGameSelectFlags>()
            ),
            Step(
                Chosen(Qv.Difficulty, Map.difficultyImageSprite) ?? "Images/icons/main_select_difficulty",
                _GAMETEXT10257,
                difficulty,
                _GAMETEXT10258,
                loadMenuSelectDifficulty
            ),
            Step(
                Chosen(Qv.selectedSkill, LearningSkills.skillImageSprite) ?? "Images/icons/main_skills",
                _GAMETEXT10274,
                skill,
                _GAMETEXT10270,
                loadMenuSelectSkill
            )
        );
        // The steps are a list: a new career is read as its title, then the step in focus with its place, and the
        // arrows tell the others; not as a string of every step before the one in focus.
        var placed = steps.Children.OfType<Button>().ToList();
        foreach (var (step, at) in placed.Select((step, at) => (step, at)))
            step.ListPlace = (at + 1, placed.Count);
        var credentials = Column(
            Portrait(portrait, Qv.PlayerCountry, 128).At(Align.Center),
            // A missing name is said with what it is the name of, where two bare "still needed" would say nothing.
            Title(name ?? Unknown)
                .OneLine()
                .Aligned(Align.Center)
                .Spoken(name is null ? Captioned(Texts._GAMETEXT10255, Unknown) : null),
            Muted(firm ?? Unknown)
                .OneLine()
                .Aligned(Align.Center)
                .Spoken(firm is null ? Captioned(Texts._GAMETEXT10278, Unknown) : null),
            Divider(),
            // The age is no choice of its own: it comes with the difficulty, so it stands only once that is chosen.
            Facts([
                .. difficulty is null ? [] : new Fact[] { new(Texts._GAMETEXT10272, Amount(Qv.PlayerAge)) },
                new(Texts._GAMETEXT10276, gender ?? Unknown),
                new(Texts._GAMETEXT10273, country ?? Unknown),
                new(Texts._GAMETEXT10257, difficulty ?? Unknown),
                new(Texts._GAMETEXT10274, skill ?? Unknown),
            ])
        );
        return Screen(
            Texts._GAMETEXT10254,
            Panes(
                    Scroll(steps.Gap(12)).Grow(),
                    Card(Scroll(credentials.Gap(12)).Grow(), StartButton().Height(56)).Width(400)
                )
                // The start follows the last step on the way on, by the arrows as by Tab, though it stands beside them.
                .With(panes => panes.Ordered = true)
                .Gap(24)
                .AtMost(920)
                .At(y: Align.Center),
            Veiled(EmptyOffice())
        );
    }

    // Not ready until every step is done; before that its tooltip and a press say what is still to choose.
    Button StartButton() =>
        Primary(Texts._GAMETEXT10260, startGame, "icon:play")
            .NotReadyFor(
                CareerChoices.Chosen.FirstMissing is not PlayerMessage.None and var missing
                    ? popErrorShow.TextOf(missing)
                    : null
            );

    static string? Chosen(int choice, Func<int, string> describe) => choice > 0 ? describe(choice) : null;

    static string? Typed(string name) => name.Length > 0 ? name : null;

    // The focus starts on the first step that is still open, and on the start button once there is none.
    static Button Step(string image, Entry caption, string? value, Entry prompt, Action open) =>
        Option(
                Row(
                        Tile(image, 56),
                        Column(
                                Small(Texts[caption]),
                                Strong(value ?? Texts[prompt])
                                    .Colored(value is null ? Palette.Gold : Palette.Text)
                                    .OneLine()
                            )
                            .Gap(0)
                            .Grow(),
                        value is null
                            ? Icon("icon:circle-outline").Tinted(Palette.Muted)
                            : Icon("icon:check-circle").Tinted(Palette.Good)
                    )
                    .Gap(16),
                open
            )
            .With(button => button.FocusRank = value is null ? 2 : 0);

    // A name typed on its button opens the field with it: what was typed is the start of a new name.
    void TypeName(Action open, string typed)
    {
        open();
        Stage.Get<popSetName>().TypedOver(typed);
    }

    void loadMenuSetDiplomatName()
    {
        Qv.setNameType = NameType.Diplomat;
        Open<popSetName>();
    }

    void loadMenuSetFirmName()
    {
        Qv.setNameType = NameType.Firm;
        Open<popSetName>();
    }

    // A chooser opened again to change a choice opens on the choice made, and its way back keeps it.
    void loadMenuSelectDifficulty()
    {
        Qv.markedDifficulty = Qv.Difficulty;
        Open<menuSelectDifficulty>();
    }

    void loadMenuSelectSkill()
    {
        Qv.markedSkill = Qv.selectedSkill;
        Open<menuSelectSkill>();
    }

    void startGame()
    {
        if (CareerChoices.Chosen.FirstMissing is not PlayerMessage.None and var missing)
            ShowMessage(missing, MessageReturn.NewGame);
        else
            Open<showGameStartNewLoading>();
    }
}
