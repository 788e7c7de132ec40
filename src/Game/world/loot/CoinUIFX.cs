/*
 * Pays out a reward in steps timed to a particle burst, so that the counter seems to fill as the
 * coins reach it. Play notes the sum in m_owed and starts the burst; CoinIncrement splits the sum
 * into one CoinIncrement2 per cycle, and each of those waits out the flight before it calls
 * Credit. OnAfterFrame bends the particles towards m_posToReach independently of the payment.
 * Overlapping bursts share m_owed, so disabling or quitting can pay the whole rest at once.
 */
namespace Game;

/// <summary>A burst of coins or tickets that flies to its counter and is credited in steps as it arrives.</summary>
public sealed class CoinUIFX : Component
{
    /// <summary>The steps in which a reward is usually paid.</summary>
    public const int REWARD_CYCLES = 10;

    private const float VOLUME = 0.8f;
    private const float ARRIVAL_SHARE = 0.8f;
    private const float PUNCH = 0.3f;
    private const float PUNCH_SECONDS = 0.08f;
    private const float TEXT_POP_SECONDS = 0.3f;
    private const float TEXT_RISE = 1.5f;
    /// <summary>
    /// The rise ends at 0.1 + 1 = 1.1 seconds and the fade at 0.6 + 0.5 = 1.1, so the text vanishes
    /// just as it stops moving.
    /// </summary>
    private const float TEXT_RISE_DELAY = 0.1f;
    private const float TEXT_RISE_SECONDS = 1;
    private const float TEXT_FADE_DELAY = 0.6f;
    private const float TEXT_FADE_SECONDS = 0.5f;

    internal Transform? m_posToReach;
    internal EasingType m_easingType;

    /// <summary>The share of a coin's life that it flies free before it homes in.</summary>
    internal float m_startLifetime;
    internal string m_sound = "Get_Coin";
    internal string m_spawnSound = "UI_Coin_Spawn";
    internal Label m_textCoin = null!;
    internal CanvasGroup m_textGroup = null!;
    internal GCurrency m_currency = null!;
    internal UIView? m_uiView;

    private ParticleSystem m_system = null!;
    private Particle[] m_particles = [];
    private int m_lastParticleAmount;
    private Vector3 m_originalScale = Vector3.One;
    private Tween? m_lastPunchTween;
    private Tween? m_textSequence;
    private int m_owed;

    [RunTime]
    public Transform? PosToReach
    {
        get => m_posToReach;
        set
        {
            // The punch must end while the old target and its scale are still held; after the
            // assignment, EndPunch would put the old scale on the new counter.
            EndPunch();
            m_posToReach = value;
            m_originalScale = value?.Parent?.LocalScale ?? Vector3.One;
        }
    }

    public void Play(int coinToGive, bool displayText, int cycleCount, int particlePerCycle)
    {
        m_owed += coinToGive;
        // CoinIncrement divides by the cycle count and needs an active host, so in these cases the
        // reward is paid on the spot, without a show.
        if (!IsActiveAndEnabled || ApplicationHelper.IsQuitting || cycleCount < 1)
        {
            Credit(coinToGive);
            return;
        }

        m_system.Stop();
        // CoinIncrement reads the cycles and the interval back from Burst, so this has to come
        // before it starts.
        m_system.Burst = m_system.Burst with { Cycles = cycleCount, Count = particlePerCycle };
        m_system.Play();
        StartRoutine(CoinIncrement(coinToGive));
        m_textGroup.SceneObject.SetActive(displayText);
        if (displayText)
            ShowText(coinToGive);
    }

    protected override void OnCreate() => m_system = Require<ParticleSystem>();

    protected override void OnStart()
    {
        m_originalScale = m_posToReach?.Parent?.LocalScale ?? Vector3.One;
        m_uiView ??= GetInParent<UIView>();
    }

    protected override void OnAfterFrame()
    {
        if (m_uiView is not { IsVisible: true })
            return;

        int count = m_system.ParticleCount;
        if (count > m_lastParticleAmount)
            Audio.Play(m_spawnSound, VOLUME);
        // Stored even when it is 0, so that the first particle of the next burst counts as a rise
        // and is heard.
        m_lastParticleAmount = count;
        if (count == 0)
            return;

        // Goes through the property, not the field, so that the counter's scale is read along with
        // it.
        if (m_posToReach == null)
            PosToReach = CoinText.CurrentCoinText?.Transform;
        if (m_posToReach != null)
            Steer(Transform.InverseTransformPoint(m_posToReach.Position));
    }

    // The steps end with the host, and the save is written before they could run.
    protected override void OnDisable() => Credit(m_owed);

    protected override void OnApplicationQuit() => Credit(m_owed);

    private void Steer(Vector3 target)
    {
        if (m_particles.Length < m_system.MaxParticles)
            m_particles = new Particle[m_system.MaxParticles];

        int count = m_system.GetParticles(m_particles);
        foreach (ref Particle particle in m_particles.AsSpan(0, count))
        {
            // Maps the life after the free part to 0..1: with a free share of 0.25, an age of
            // 0.625 gives 0.375 / 0.75 = 0.5. A free share of 1 or more gives 0, which avoids a
            // division by zero and leaves the coin free for life.
            float homing = m_startLifetime < 1 ? (particle.Age - m_startLifetime) / (1 - m_startLifetime) : 0;
            if (homing <= 0)
            {
                // AxisOfRotation stores the last free position. It is not written once homing
                // starts, so the blend keeps a fixed starting point.
                particle.AxisOfRotation = particle.Position;
            }
            else
            {
                float share = Maths.Clamp01(Easing.Ease(m_easingType, MathF.Min(homing, 1)));
                particle.Position = Vector3.Lerp(particle.AxisOfRotation, target, share);
            }
        }

        m_system.SetParticles(m_particles, count);
    }

    private void ShowText(int amount)
    {
        Transform text = m_textGroup.Transform;
        m_textSequence?.Kill();
        m_textCoin.Text = $"+ {amount}";
        m_textGroup.Alpha = 1;
        text.LocalPosition = Vector3.Zero;
        m_textSequence = new Sequence(SceneObject)
            .Append(text.TweenScale(1, TEXT_POP_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut))
            .Join(text.TweenLocalY(TEXT_RISE, TEXT_RISE_SECONDS).Delay(TEXT_RISE_DELAY))
            .Join(m_textGroup.TweenAlpha(0, TEXT_FADE_SECONDS).Delay(TEXT_FADE_DELAY))
            .Unscaled();
    }

    private IEnumerator<Wait> CoinIncrement(int coinToGive)
    {
        (_, int cycles, float interval) = m_system.Burst;
        // Integer division drops a remainder, which the last step makes up: 25 coins in 10 cycles
        // pay nine times 2 and then 7.
        int step = coinToGive / cycles;
        for (int i = 1; i < cycles; i++)
        {
            StartRoutine(CoinIncrement2(m_system.StartLifetime, step));
            yield return Wait.RealSeconds(interval);
        }

        StartRoutine(CoinIncrement2(m_system.StartLifetime, coinToGive - step * (cycles - 1)));
    }

    private IEnumerator<Wait> CoinIncrement2(float lifeTime, int coinToGive)
    {
        yield return Wait.RealSeconds(ARRIVAL_SHARE * lifeTime);
        Item.PlayPickupHaptic();
        Audio.Play(m_sound, VOLUME);
        if (m_posToReach?.Parent is { } counter)
        {
            EndPunch();
            m_lastPunchTween = counter.PunchScale(new Vector3(PUNCH), PUNCH_SECONDS, vibrato: 1, elasticity: 1).Unscaled()
                .OnComplete(() => counter.LocalScale = m_originalScale);
        }

        Credit(coinToGive);
    }

    private void EndPunch()
    {
        // A punch cut off halfway leaves the counter at an odd size, which must be undone before
        // the next one starts or the size would drift.
        m_lastPunchTween?.Kill();
        m_posToReach?.Parent?.LocalScale = m_originalScale;
    }

    private void Credit(int amount)
    {
        // The cap turns a step into nothing once the rest has been paid on disabling or quitting.
        amount = Math.Min(amount, m_owed);
        m_owed -= amount;
        if (amount > 0)
            KeshLibCore.Inventory.AddMoney(m_currency, amount);
    }
}
