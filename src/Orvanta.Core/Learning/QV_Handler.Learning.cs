namespace Orvanta.Core;

public sealed partial class QV_Handler
{
    /// <summary>By activation id, whether the technology is switched on for the coming encounter. Not saved.</summary>
    public readonly bool[] techActivated = new bool[Activation.MindControl + 1];

    /// <summary>The day's pass over the learning queue: every course advances, and one on its last day is granted.</summary>
    public void getQueueData()
    {
        if (Db.checkQueueTable() < 1)
            return;
        LoadLearning();
        foreach (var row in Db.getQueueData())
        {
            var course = Course.Of(row.QueueType, row.QueueSelected);
            if (row.QueueDays > 1)
            {
                row.QueueDays--;
                course.DaysSpent++;
                continue;
            }
            timePass(course, row.QueueLevel);
            Db.deleteQueue(row.QueueID);
        }
        StoreLearning();
        reloadScreen = true;
        SaveManager.Save();
    }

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

    void StoreLearning()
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

    void timePass(Course course, int queuedLevel)
    {
        course.DaysSpent = 0;
        course.Grant();
        eventRow = new()
        {
            EventCategory = course is Technology ? EventGroup.Research : EventGroup.Learning,
            EventType = course.Kind,
            EventSelected = course.Id,
            EventData1 = course.HasLevels ? queuedLevel + 1 : queuedLevel,
        };
        addEventsData();
    }
}
