/*
 * Asks for confirmation, then empties the players' data and returns to the settings.
 */
namespace Orvanta.Screens;

public sealed class popClearGameCache : YesNoPopup
{
    protected override string PopTitle => Texts._GAMETEXT10028;

    protected override Control Question => Illustrated("icon:delete-outline", Prose(Texts._GAMETEXT10042));

    protected override bool YesDestroys => true;

    public override void clickYes()
    {
        // Emptying comes before Save, so that the save is made from the emptied state.
        Db.emptyPlayersData();
        SaveManager.Save();
        goBack();
    }

    public override void goBack() => ReturnTo<showGameSettings>();
}
