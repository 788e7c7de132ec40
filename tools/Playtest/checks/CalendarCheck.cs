/*
 * Compares the reward days of all calendar weeks with how each hat and creature is marked as
 * obtained, and adds the creatures to Given for the audit's final look at obtainable species.
 */
namespace Playtest;

/// <summary>The calendar gives each of its hats once, and only creatures that the collection marks as gifts.</summary>
internal sealed class CalendarCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        RewardDay[] days = [.. KeshLibCore.Get<DailyRewardSettings>().RewardWeeks.SelectMany(week => week.RewardDays)];
        foreach (SkinItem hat in Hats.All)
        {
            // A hat of another kind is expected zero times, so one that strays into the calendar
            // is a fault too.
            int expected = hat.ObtainType == SkinObtainMethod.DAILY_REWARD ? 1 : 0;
            audit.Require(days.Count(day => day.m_skinReward == hat) == expected,
                $"assets/{CalendarScene.PATH}: the hat {hat.Name} must be given on {expected} of its days");
        }

        foreach (string id in days.Select(day => day.m_mobReward?.ID).OfType<string>())
        {
            audit.Require(SpeciesCatalog.Get(id).Obtain == EMobObtainType.DAILY_REWARD,
                $"assets/{CalendarScene.PATH}: {id} is not a gift");
            audit.Given.Add(id);
        }
    }
}
