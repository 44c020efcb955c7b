using System.Text;

namespace Orvanta.Core;

// The story being told, shared by the rules that set the scene, the AI client and the screens.
public sealed partial class QV_Handler
{
    /// <summary>The transcript of the encounter so far.</summary>
    public StringBuilder storyContext = new();
    public int storyStep;
    public string storyShow = "";
    public string showAnswer = "";
    public string speechText = "";

    // The names and places drawn for a prompt: each by its number and as a text.
    public int conferenceTypeNumGPT;
    public int conferenceCountryNumGPT;
    public int conferenceCapitalNumGPT;
    public int personTitleNumGPT;
    public int personCountryNumGPT;
    public int meetingPlaceNumGPT;
    public string conferenceTypeGPT = "";
    public string conferenceCountryGPT = "";
    public string conferenceCapitalGPT = "";
    public string personTitleGPT = "";
    public string personNameGPT = "";
    public string personCountryGPT = "";
    public string meetingPlaceGPT = "";

    internal void RestartTranscript(string text) => storyContext = new(text);

    internal void ExtendTranscript(string answer, string text) =>
        storyContext.Append($"\r\n\r\n{DiplomatName}\r\n{answer}\r\n\r\n{text}");

    /// <summary>
    /// The transcript as a prompt tells it, who said what: each of the diplomat's turns begins with their name, set
    /// apart as the player's, and the line breaks between the turns stay.
    /// </summary>
    internal string PromptTranscript =>
        AiPrompt.MarkTyped(
            storyContext.ToString().ReplaceLineEndings("\n").Replace($"\n\n{DiplomatName}\n", $"\n\n{DiplomatName}: ")
        );
}
