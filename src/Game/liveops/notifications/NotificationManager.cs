/*
 * Plans the reminders at the moment the game is paused and clears them when it resumes.
 * OnApplicationPause drives this: ScheduleDailyReminders fills its slots from a weighted rotation
 * of NOTIFICATIONS, then an egg and a zoo reminder may be added for the moments they fall due.
 * GetNextNotificationDate turns a slot number into a date, and GetDayNotification uses that date
 * to judge which rows fit the slot.
 */
using static Game.KeshLibCore;

namespace Game;

/// <summary>Schedules the reminders to come back whenever the game goes to the background, and cancels them on return.</summary>
public sealed class NotificationManager : Component
{
    private const string TITLE = "Vivarix";
    internal const string SMALL_ICON = "notif_small";
    private const int DAILY_REMINDERS = 50;
    private const int QUIET_HOURS = 2;
    private const int SHORTEST_ZOO_WAIT_MINUTES = 20;
    private const float MINUTES_PER_HOUR = 60;

    private static readonly NotificationInfo[] NOTIFICATIONS =
    [
        new("notif_animals_miss_you", 1),
        new("notif_tame_animals", 1),
        new("notif_explore_islands", 1),
        new("notif_evolve_animals", 2, NotificationRequirement.EVOLUTION),
        new("notif_rare_animals", 1),
        new("notif_egg_hatch", 100, NotificationRequirement.EGG),
    ];

    /// <summary>
    /// This row and the next go straight to Schedule, so their weights take no part in a draw.
    /// </summary>
    private readonly NotificationInfo m_eggNotif = new("notif_egg_hatch", 100);
    private readonly NotificationInfo m_zooIncomeNotif = new("notif_zoo_income", 100);

    private static bool IsAllowed => GameParameters.EnableNotifications && SaveData.HasNotificationsEnabled;

    private static bool IsEggHatching => !string.IsNullOrEmpty(SaveData.HatchingEgg);

    protected override void OnCreate()
    {
        if (IsAllowed)
            NotificationCenter.CancelALl();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            // Not tied to IsAllowed, so reminders planned before the player switched them off are
            // cleared too.
            NotificationCenter.CancelALl();
        }
        else if (IsAllowed)
        {
            // Clearing first keeps a second pause from stacking another set on top of the last.
            NotificationCenter.CancelALl();
            ScheduleDailyReminders();
            ScheduleEggReminder();
            ScheduleZooReminder();
        }
    }

    private static void Schedule(NotificationInfo reminder, DateTime time) =>
        NotificationCenter.Schedule(TITLE, I18n.GetString(reminder.Key), SMALL_ICON, time - Time.Now, repeatEveryDay: false);

    private static void ScheduleDailyReminders()
    {
        if (GameParameters.NotificationSendTimes.Value.Length == 0)
            return;

        // No row is picked twice, so the pool runs dry after a few slots.
        List<NotificationInfo> rotation = [];
        // Each pick is judged at the time of the slot it will fill first; its repeats fall later,
        // so an egg that has hatched by then has hatched for them too.
        while (GetDayNotification(rotation, rotation.Count) is { } next)
            rotation.Add(next);

        // Four rows have no requirement, so the rotation is not empty and the remainder is
        // defined. With five rows, slot 7 shows row 2 again.
        for (int slot = 0; slot < DAILY_REMINDERS; slot++)
            Schedule(rotation[slot % rotation.Count], GetNextNotificationDate(slot));
    }

    private void ScheduleEggReminder()
    {
        // Counterpart of the egg row in NOTIFICATIONS: SendEggNotificationDirectly decides which
        // of the two may announce the egg.
        if (IsEggHatching && Time.Now < SaveData.EggHatchTime && GameParameters.SendEggNotificationDirectly)
            Schedule(m_eggNotif, SaveData.EggHatchTime);
    }

    private void ScheduleZooReminder()
    {
        if (!GameParameters.EnableZooIncomeNotification || SaveData.ZooVisitedCount < 1)
            return;

        // Waits for the last enclosure to fall due. With no enclosures the default date is the
        // earliest there is, and fails the test below.
        DateTime lastIncome = SaveData.NextEnclosureIncome.Values.DefaultIfEmpty().Max();
        if (lastIncome > Time.Now.AddMinutes(SHORTEST_ZOO_WAIT_MINUTES))
            Schedule(m_zooIncomeNotif, lastIncome);
    }

    private static NotificationInfo? GetDayNotification(List<NotificationInfo> scheduled, int slot)
    {
        DateTime time = GetNextNotificationDate(slot);
        var pool = new WeightedPool<NotificationInfo>();
        foreach (NotificationInfo reminder in NOTIFICATIONS.Except(scheduled).Where(reminder => IsEligible(reminder, time)))
            pool.Add(reminder, reminder.Weight);
        return pool.PickRandom();
    }

    private static bool IsEligible(NotificationInfo reminder, DateTime time) => reminder.Requirement switch
    {
        NotificationRequirement.NONE => true,
        // Without an egg in a nest, a hatch time long past would announce an egg that is not there.
        NotificationRequirement.EGG =>
            IsEggHatching && time >= SaveData.EggHatchTime && !GameParameters.SendEggNotificationDirectly,
        NotificationRequirement.EVOLUTION => CanTeamEvolve(),
        _ => throw new ArgumentOutOfRangeException(nameof(reminder)),
    };

    /// <summary>
    /// Without a character in the scene the answer is false, which leaves the evolution row out.
    /// </summary>
    private static bool CanTeamEvolve() => KeshLibCore.Find<Character>()?.Mobpack.Mobs.Exists(mob => mob.CanEvolve()) ?? false;

    /// <summary>Slots follow the send times day after day, from the first that leaves the player some hours of quiet.</summary>
    private static DateTime GetNextNotificationDate(int slot)
    {
        float[] sendTimes = GameParameters.NotificationSendTimes;
        DateTime now = Time.Now;
        // With send times 12 and 19.5 at 11:00, noon is within the quiet hours, so index 1 is
        // first: slot 0 is today 19:30 and slot 1 tomorrow 12:00. When no time is left today, -1
        // is replaced by the array's length, which divides into one day and index 0.
        int firstSlot = Array.FindIndex(sendTimes, hours => now.Date + TimeOfDay(hours) > now.AddHours(QUIET_HOURS));
        (int days, int index) = Math.DivRem((firstSlot < 0 ? sendTimes.Length : firstSlot) + slot, sendTimes.Length);
        return now.Date.AddDays(days) + TimeOfDay(sendTimes[index]);
    }

    /// <summary>
    /// 19.5 gives 19:30. Rounding can yield 60 minutes, which TimeSpan carries into the next hour.
    /// </summary>
    private static TimeSpan TimeOfDay(float hours) =>
        new((int)hours, (int)MathF.Round((hours - (int)hours) * MINUTES_PER_HOUR), 0);
}
