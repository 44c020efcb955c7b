namespace Orvanta.Core;

// The cursors of the diplomat's studies, and the technologies switched on.
public sealed partial class QV_Handler
{
    /// <summary>By activation id, whether the technology is switched on for the coming encounter. Not saved.</summary>
    public readonly bool[] techActivated = new bool[Activation.MindControl + 1];

    /// <summary>Loads every row that a <see cref="Course"/> reads, apart from the player's own.</summary>
    public void LoadLearning()
    {
        getTravelData(PlayerID);
        getPlayerDiplomatData(PlayerID);
        getPlayerLanguagesData(PlayerID);
        getPlayerCultureData(PlayerID);
        getLearningTimeSkillData(PlayerID);
        getLearningTimeLanguageData(PlayerID);
        getLearningTimeCultureData(PlayerID);
        getLearningTimeTechnologyData(PlayerID);
        getLearningTimeFutureData(PlayerID);
    }

    /// <summary>Writes back every row that <see cref="LoadLearning"/> loads, and the player's.</summary>
    internal void StoreLearning()
    {
        updatePlayerData();
        updatePlayerDiplomat();
        updatePlayerLanguages();
        updatePlayerCulture();
        updateLearningTimeSkill();
        updateLearningTimeLanguage();
        updateLearningTimeCulture();
        updateLearningTimeTechnology();
        updateLearningTimeFuture();
    }
}
