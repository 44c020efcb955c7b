namespace Orvanta.Core;

// What the telephone menu says of each reason for a call, and what is said on the line.
public static partial class Network
{
    /// <summary>The answers to a free question when no AI service gives one.</summary>
    static readonly Entry[] Evasions = [_GAMETEXT11881, _GAMETEXT11882, _GAMETEXT11883];

    // What follows an apology: three answers to one accepted, then three to one refused.
    static readonly Entry[] AfterApology =
    [
        _GAMETEXT11120,
        _GAMETEXT11121,
        _GAMETEXT11122,
        _GAMETEXT11123,
        _GAMETEXT11124,
        _GAMETEXT11125,
    ];

    public static string callTextTitle(CallReason reason) => Texts[Reasons[reason].Title];

    public static string callReasonImage(CallReason reason) => "Images/call/icon_call_option" + (int)reason;

    /// <summary>What follows an apology, one of three drawn by lot for an apology accepted and for one refused.</summary>
    public static string callJustToTalkText(bool accepted) =>
        callJustToTalkText(accepted ? Functions.generateNum(3, 1) : Functions.generateNum(6, 4));

    /// <summary>What follows an apology: 1 to 3 when it was accepted, 4 to 6 when it was not.</summary>
    public static string callJustToTalkText(int number) =>
        number is >= 1 and <= 6 ? Texts[AfterApology[number - 1]] : "";

    public static string callDetailsText(CallReason reason, TblNetwork person) =>
        Texts[Reasons[reason].Details]
            .Fill(
                ("personCountry", Map.CountryText(person.PersonCountry)),
                ("costForAskingForAMission", Constants.costForAskingForAMission),
                ("costForAskingForContact", Constants.costForAskingForContact),
                ("costForAddressAConflict", Constants.costForAddressAConflict),
                ("costForSimulateACallWithAI", Constants.costForSimulateACallWithAI)
            );

    /// <summary>What else to know before calling; empty if there is nothing.</summary>
    public static string callNoteText(CallReason reason, TblNetwork person) =>
        reason switch
        {
            CallReason.MakeAmends => Texts._GAMETEXT11118.Fill(("callChance", AmendsChance)),
            CallReason.AddressConflict when Map.CountriesAtWarY(person.PersonCountry) == 0 => Texts._GAMETEXT11108,
            CallReason.AskQuestion when !AiService.IsSetUp => Texts._GAMETEXT11884,
            _ => "",
        };
}
