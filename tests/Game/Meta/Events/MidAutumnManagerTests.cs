/*
 * Checks that season tasks add up per kind under their own preference keys, whether reported
 * through GameEventManager or to the season directly, and stop at the event's end.
 */
namespace Yumvale.Tests.Meta.Events;

public class MidAutumnManagerTests
{
    [Fact]
    public void TasksCountPerKindWhileTheEventRunsAndStopAtItsEnd()
    {
        using var run = new TestRun();
        var season = new SceneObject("Season").Add<MidAutumnManager>();
        season.endEventUtc = Calendar.UtcNow.AddMinutes(1);
        new SceneObject("Tasks").Add<GameEventManager>();

        GameEventManager.Current!.UpdateEventTask(TaskType.CompleteLevel, 1);
        season.UpdateEventTask(TaskType.ReachStar, 3);
        season.UpdateEventTask(TaskType.ReachStar, 3);
        Assert.Equal(6, Preferences.GetInt("event_autumn_2025_ReachStar"));
        Assert.Equal(1, season.GetTaskProgress(TaskType.CompleteLevel));
        Assert.Equal("event_autumn_2025_Login_reward2", season.GetKeyReward(TaskType.Login, 2));

        // The end is exclusive: at exactly that moment a report of 3 more leaves the count at 6.
        Calendar.UtcNow = season.endEventUtc;
        season.UpdateEventTask(TaskType.ReachStar, 3);
        Assert.Equal(6, season.GetTaskProgress(TaskType.ReachStar));
    }
}
