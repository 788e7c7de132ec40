/*
 * Spins a coin until the player touches it while the game is INGAME, then pays one unit into the
 * inventory, plays a haptic and a note, and lifts the coin for a tenth of a second before Vanish
 * hides it and spawns the pooled effect. The combo counter and its time are static, so coins share
 * one rising melody, and Reset clears that state at start-up.
 */
namespace Game;

/// <summary>A coin lying in the world, worth one unit to the player who touches it.</summary>
public sealed class Coin : Component
{
    private const bool USE_SOUND_COMBO = true;
    private const float ROTATION_SPEED = 300;
    private const float UNSPAWN_ROTATION_SPEED = 900;
    private const float UNSPAWN_HEIGHT = 1.1f;
    private const float UNSPAWN_SECONDS = 0.1f;
    private const int EFFECT_COPIES = 5;
    private const int NOTE_OF_PLAIN_PITCH = 4;
    private const float SEMITONES_PER_OCTAVE = 12;

    private static readonly float s_coinComboDuration = 0.6f;
    private static readonly int[] s_coinNotes = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
    private static bool s_vfxRegistered;
    private static int s_coinCombo;
    private static float s_coinComboLastTime;

    internal ParticleSystem m_coinFX = null!;
    internal EHapticType m_hapticType = EHapticType.LIGHT_IMPACT;
    internal GCurrency m_currency = null!;
    internal string m_coinSound = "";
    private bool m_isUnspawning;

    protected override void OnStart()
    {
        if (!s_vfxRegistered)
        {
            MasterPool.RegisterObject(m_coinFX, isCircular: true, EFFECT_COPIES);
            s_vfxRegistered = true;
        }
    }

    protected override void OnFrame()
    {
        float degrees = Time.Delta * (m_isUnspawning ? UNSPAWN_ROTATION_SPEED : ROTATION_SPEED);
        Transform.LocalRotation *= Rotations.Yaw(degrees);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER || m_isUnspawning || KeshLibCore.GameManager.State != KEGameState.INGAME)
        {
            return;
        }

        // Set before the payout so that another trigger during the lift cannot pay again; it also
        // speeds up the spin.
        m_isUnspawning = true;
        KeshLibCore.Inventory.AddMoney(m_currency, 1);
        Platform.Haptics.Play(m_hapticType);
        PlayNextNote();
        Transform.TweenLocalY(Transform.LocalPosition.Y + UNSPAWN_HEIGHT, UNSPAWN_SECONDS).OnComplete(Vanish);
    }

    /// <summary>Coins in quick succession climb the scale, one sound a frame at most.</summary>
    private void PlayNextNote()
    {
        if (Time.Elapsed - s_coinComboLastTime > s_coinComboDuration)
        {
            s_coinCombo = 0;
        }

        // Equal times mean that a note has already sounded in this frame, so a second coin stays
        // silent and does not advance the combo.
        if (Time.Elapsed == s_coinComboLastTime)
        {
            return;
        }

        // The first coin plays note 2, at pitch 2^(-2/12), about 0.89; the third plays note 4 at
        // pitch 1, and from the eleventh on the index stays on note 12, about 1.59.
        int note = USE_SOUND_COMBO ? s_coinNotes[Math.Min(s_coinCombo, s_coinNotes.Length - 1)] : NOTE_OF_PLAIN_PITCH;
        Audio.Play(m_coinSound, volume: 1, pitch: MathF.Pow(2, (note - NOTE_OF_PLAIN_PITCH) / SEMITONES_PER_OCTAVE));
        s_coinCombo++;
        s_coinComboLastTime = Time.Elapsed;
    }

    private void Vanish()
    {
        SceneObject.SetActive(false);
        MasterPool.SpawnObject(m_coinFX, Transform.Position, Transform.Rotation).Play();
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset()
    {
        s_vfxRegistered = false;
        s_coinCombo = 0;
        s_coinComboLastTime = Time.Elapsed;
    }
}
