/*
 * Plays the fish's part from its appearance to the moment it is hooked or gives up. SpawnFish
 * resets the state, and StepFish, called each frame of the minigame, picks one step by the flags
 * m_hooked, m_hasBitten and m_isBackingDown. Approach leads to a nibble, the nibble to backing
 * down, and the next approach to the bite. A tap during the bite calls Hook; if the bite runs out,
 * SwimAway fades the fish and starts again with SpawnFish.
 */
namespace Game;

// The fish's shadow circles the float along its anchor's x axis: it comes in, nibbles, backs off, comes again and bites.
public sealed partial class FishingSpot
{
    private const int NIBBLES = 1;
    private const float START_DISTANCE = 3;
    private const float FADE_IN_SECONDS = 1.2f;
    /// <summary>
    /// The fish stays put until its fade-in passes this alpha, so m_fishColor must have a higher
    /// alpha, or the fish would never come in.
    /// </summary>
    private const float NOTICED_ALPHA = 0.5f;
    private const float LUNGE_DISTANCE = 1.5f;
    private const float MIN_APPROACH_SPEED = 0.7f;
    private const float FIRST_APPROACH_FACTOR = 3;
    private const float LATER_APPROACH_FACTOR = 1.5f;
    private const float TOUCH_DISTANCE = 0.01f;
    private const float BACK_DOWN_MARGIN = 0.05f;
    private const float BITE_SECONDS = 100;
    private const float NIBBLE_DEPTH = 0.5f;
    private const float BITE_DEPTH = 1.5f;
    private const float LEAVE_DISTANCE = 4;

    private static readonly Quaternion s_flat = Rotations.Euler(90, 0, 0);

    internal Transform m_fishAnchor = null!;
    internal SpriteRenderer m_fish = null!;
    internal Color m_fishColor;
    internal ParticleSystem m_rippleIdleFX = null!;
    internal ParticleSystem m_nibbleFX = null!;
    internal ParticleSystem m_biteFX = null!;

    private FishMobSpawnInfo m_fishToSpawn = null!;
    private bool m_fishSpawned;
    private bool m_hasBitten;
    private bool m_isBackingDown;
    private float m_rotationSpeed;
    private int m_nibbleAmount;
    private float m_backDownDistance;
    private float m_biteTimer;

    /// <summary>A tap now would hook the fish.</summary>
    public bool IsBiting => m_minigameStarted && m_fishSpawned && m_hasBitten && !m_hooked;

    private static bool IsTapped => InputHelper.IsTouchDownNoUI();

    /// <summary>
    /// The fish's place along its anchor's x axis, with the float at 0. Setting it also pins the
    /// fish to the water's height and the axis itself.
    /// </summary>
    private float FishDistance
    {
        get => m_fish.Transform.LocalPosition.X;
        set => m_fish.Transform.LocalPosition = new Vector3(value, WATER_HEIGHT, 0);
    }

    private static void PlaceUnderFloat(ParticleSystem effect) =>
        effect.Transform.Position = Player.FishFloat.Position.WithY(WATER_HEIGHT);

    private static void PlayUnderFloat(ParticleSystem effect)
    {
        PlaceUnderFloat(effect);
        effect.Play();
    }

    private void SpawnFish()
    {
        // Chosen before the shadow appears, because its size scales the shadow and its strength
        // later drains the meter.
        m_fishToSpawn = m_spawner.PrepareSpawn() ?? throw new InvalidOperationException($"{SceneObject.Name} holds no fish");
        m_fishAnchor.SceneObject.SetActive(true);
        m_fishAnchor.SetPositionAndRotation(Player.FishSpawnPoint.Position.WithY(0), Rotations.Yaw(Rng.Looks.Range(0f, 360f)));
        m_rotationSpeed = Rng.Looks.Range(5, 7) * RandomSign();

        // The last fish may still be on its way out.
        m_fish.Transform.KillTweens();
        m_fish.Color = Color.Clear;
        FishDistance = START_DISTANCE;
        m_fish.Transform.LocalRotation = s_flat;
        m_fish.Transform.LocalScale = new Vector3(m_fishToSpawn.FishSize);
        FadeFish(0, m_fishColor.A, FADE_IN_SECONDS).Delay(Rng.Shared.Range(0.2f, 0.5f));

        m_fishSpawned = true;
        m_nibbleAmount = NIBBLES;
        m_isBackingDown = m_hasBitten = m_hooked = m_finishedHooking = false;
        m_tapTimePercent = 0;
    }

    private Tween<float> FadeFish(float from, float to, float seconds) =>
        Tweens.Value(from, to, seconds, alpha => m_fish.Color = m_fishColor.WithAlpha(alpha), m_fish.SceneObject);

    private void StepFish()
    {
        PlaceUnderFloat(m_rippleIdleFX);
        if (m_hooked)
        {
            StepHooked();
            return;
        }

        // The circling stops with the bite, and stays stopped while the fish leaves, since
        // m_hasBitten is cleared only by SpawnFish.
        if (!m_hasBitten)
            m_fishAnchor.Rotate(Vector3.UnitY, m_rotationSpeed * Time.Delta);
        if (!m_fishSpawned || m_fish.Color.A <= NOTICED_ALPHA)
            return;

        if (m_hasBitten)
            StepBiting();
        else if (m_isBackingDown)
            StepBackingDown();
        else
            StepApproach();
    }

    private void StepBiting()
    {
        // The timer is checked before the tap, so a tap on the very frame it runs out no longer
        // hooks the fish.
        m_biteTimer -= Time.Delta;
        if (m_biteTimer <= 0)
            SwimAway();
        else if (IsTapped)
            Hook();
    }

    private void StepBackingDown()
    {
        // Each frame closes a share of the gap equal to the frame's seconds, so the fish slows
        // down and would never quite arrive. The margin ends it: from 0 towards 0.6 it stops at
        // 0.55, after about two and a half seconds.
        FishDistance += (m_backDownDistance - FishDistance) * Maths.Clamp01(Time.Delta);
        if (FishDistance >= m_backDownDistance - BACK_DOWN_MARGIN)
        {
            m_isBackingDown = false;
            // Spent only once the fish has backed off, so the next approach takes the slower
            // factor and, at 0, ends in a bite.
            m_nibbleAmount--;
        }
    }

    private void StepApproach()
    {
        // Zero beyond the lunge distance, then rising to 1 at the float. On the first approach the
        // fish starts at 0.7 * 3 = 2.1 units a second and reaches about 3 at the end; later
        // approaches go half as fast.
        float eagerness = Easing.Ease(EasingType.QUAD_OUT, Maths.Clamp01((LUNGE_DISTANCE - FishDistance) / LUNGE_DISTANCE));
        float factor = m_nibbleAmount == NIBBLES ? FIRST_APPROACH_FACTOR : LATER_APPROACH_FACTOR;
        FishDistance = Maths.MoveTowards(FishDistance, 0, MathF.Max(eagerness, MIN_APPROACH_SPEED) * factor * Time.Delta);
        if (FishDistance > TOUCH_DISTANCE)
            return;

        if (m_nibbleAmount > 0)
            Nibble();
        else
            Bite();
    }

    private void Nibble()
    {
        Audio.Play("Fish_Bite");
        Platform.Haptics.Play(EHapticType.SELECTION);
        PlaceUnderFloat(m_nibbleFX);
        m_nibbleFX.Emit(1);
        Player.FishFloat.PunchPosition(-Vector3.UnitY * NIBBLE_DEPTH, 0.3f, vibrato: 2, elasticity: 1);
        m_isBackingDown = true;
        m_backDownDistance = Rng.Shared.Range(0.4f, 0.8f);
    }

    private void Bite()
    {
        Audio.Play("Water Splash", volume: 1.2f, pitch: 0.9f);
        Platform.Haptics.Play(EHapticType.SOFT_IMPACT);
        m_hasBitten = true;
        m_biteTimer = BITE_SECONDS;
        m_rippleIdleFX.Stop();
        Player.FishFloat.TweenLocalY(-BITE_DEPTH, 0.1f);
        PlayUnderFloat(m_biteFX);
        Overlay.OnBite();
    }

    private void SwimAway()
    {
        m_fishSpawned = false;
        Player.FishFloat.TweenLocalY(0, 0.3f).Ease(Curve.BackOut);
        // The next fish is set up when the fade ends at 0.6 seconds, while the slide below lasts
        // 1.2. That is why SpawnFish has to kill the tweens first.
        FadeFish(m_fish.Color.A, 0, 0.6f).OnComplete(SpawnFish);
        m_fish.Transform.LocalRotation = Rotations.Yaw(180) * s_flat;
        m_fish.Transform.TweenLocalX(LEAVE_DISTANCE, 1.2f);
        m_biteFX.Stop();
        m_rippleIdleFX.Play();
        Overlay.OnBiteLeave();
    }
}
