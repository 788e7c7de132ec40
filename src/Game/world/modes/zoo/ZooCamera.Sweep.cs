/*
 * Pays the video income of the shown enclosures through a queue. CollectRVIncomeAnimation fills
 * the queue and, in the zoo, starts Sweep, which takes enclosures out as they sink down the
 * screen. EndSweep pays whatever is left and calls the callback, with or without a camera move.
 */
namespace Game;

// The reward for a video: the camera runs down the row and collects each enclosure as it passes.
public sealed partial class ZooCamera
{
    public const string COLLECT_SOUND = "Income_Collect";

    private const float SWEEP_REACH = ZooManager.ENCLOSURE_LENGTH - 3;
    private const float SWEEP_SPEED = 25;
    private const float NEAR_BASE_SQR = 0.25f;
    private const float ARRIVED_SQR = 0.01f;
    private const float COLLECT_HEIGHT = 0.6f;
    private const float PITCH_STEP = 0.05f;
    private const int MAX_PITCH_STEPS = 10;

    private readonly Queue<Enclosure> m_uncollected = [];
    private Action? m_onSweepFinished;
    private int m_collectedCount;

    public void CollectRVIncomeAnimation(Action onFinished)
    {
        // Settles an earlier sweep with its own callback before the queue and the callback are set
        // anew.
        EndSweep();
        Row.ForEach(m_uncollected.Enqueue);
        (m_onSweepFinished, m_collectedCount) = (onFinished, 0);
        if (KeshLibCore.Get<ZooManager>().IsInZoo)
            Play(Sweep());
        else
            EndSweep();
    }

    protected override void OnApplicationQuit() => EndSweep();

    private IEnumerator<Wait> Sweep()
    {
        // Squared distances: within half a unit of the base the flight is skipped.
        if (Vector3.DistanceSquared(Eye.Position, m_cameraBasePos) > NEAR_BASE_SQR)
        {
            foreach (Wait frame in FlyToBase())
                yield return frame;
        }

        Eye.Rotation = m_cameraBaseRotation;
        Vector3 target = m_cameraBasePos with { Z = m_boatEnd.Transform.Position.Z + SWEEP_REACH };
        while (Vector3.DistanceSquared(Eye.Position, target) > ARRIVED_SQR)
        {
            Eye.Position = Maths.MoveTowards(Eye.Position, target, SWEEP_SPEED * Time.Delta);
            // The queue is in row order, so testing its head is enough; the loop handles several
            // that pass in one frame. One behind the camera counts as -1 and is collected too.
            while (m_uncollected.TryPeek(out Enclosure? next) && HeightOnScreen(next) < COLLECT_HEIGHT)
            {
                if (CollectNext())
                    Celebrate();
            }

            yield return Wait.NextFrame;
        }

        // Play took the drag away at the start. EndSweep then pays those that never sank low
        // enough.
        m_isDragEnabled = true;
        EndSweep();
    }

    /// <summary>The video has been watched, so a sweep that is cut short pays the rest at once.</summary>
    private void EndSweep()
    {
        while (m_uncollected.Count > 0)
            CollectNext();

        Action? onFinished = m_onSweepFinished;
        // Cleared before the call, so the callback cannot run twice and may itself start a new
        // sweep.
        m_onSweepFinished = null;
        onFinished?.Invoke();
    }

    private bool CollectNext()
    {
        Enclosure enclosure = m_uncollected.Dequeue();
        // One with nothing to pay still leaves the queue, but without sound or haptics.
        if (enclosure.GetIncomeWithRV() <= 0)
            return false;

        enclosure.GrabIncome(isRVGrab: true);
        return true;
    }

    private void Celebrate()
    {
        Platform.Haptics.Play(EHapticType.SELECTION);
        // The pitch climbs from 1 by 0.05 for each collection and stays at 1.5 from the eleventh
        // on.
        Audio.Play(COLLECT_SOUND, 1, 1 + PITCH_STEP * Math.Min(m_collectedCount++, MAX_PITCH_STEPS));
    }
}
