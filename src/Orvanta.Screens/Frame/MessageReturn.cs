namespace Orvanta.Screens;

/// <summary>Where the message pop-up leads when it is closed.</summary>
public enum MessageReturn
{
    StartScreen = 0,
    NewGame = 1,
    Map = 3,
    CountryView = 4,
    Skills = 5,
    Technology = 6,
    Future = 7,
    Travel = 8,
    Destination = 9,
    CallList = 10,
    Person = 11,
    Mission = 12,
    Question = 20,
    WorldMissions = 21,
    Office = 22,
}
