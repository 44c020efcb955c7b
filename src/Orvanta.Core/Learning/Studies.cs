namespace Orvanta.Core;

/// <summary>The learning queue as the days pass.</summary>
public static class Studies
{
    /// <summary>The day's pass over the learning queue: every course advances, and one on its last day is granted.</summary>
    public static void PassDay()
    {
        if (Db.checkQueueTable() < 1)
            return;
        Qv.LoadLearning();
        foreach (var row in Db.getQueueData())
        {
            var course = Course.Of(row.QueueType, row.QueueSelected);
            if (row.QueueDays > 1)
            {
                row.QueueDays--;
                course.DaysSpent++;
                continue;
            }
            Finish(course, row.QueueLevel);
            Db.deleteQueue(row.QueueID);
        }
        Qv.StoreLearning();
        Qv.reloadScreen = true;
        SaveManager.Save();
    }

    // The course is granted, and the player gets word of it.
    static void Finish(Course course, int queuedLevel)
    {
        course.DaysSpent = 0;
        course.Grant();
        Qv.addEventsData(
            new()
            {
                EventCategory = course is Technology ? EventGroup.Research : EventGroup.Learning,
                EventType = course.Kind,
                EventSelected = course.Id,
                EventData1 = course.HasLevels ? queuedLevel + 1 : queuedLevel,
            }
        );
    }
}
