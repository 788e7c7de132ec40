/*
 * Turns time spent on the sign into payment. Coins leave the inventory when SendCoins emits them,
 * but the section is credited only when OnCoinArrived runs, so the value in flight has to be
 * reckoned with apart from both. Section.Pay then opens the section once the full price has
 * arrived.
 */
namespace Game;

public sealed partial class SectionUnlocker
{
    /// <summary>The share of the price by which each payment grows for every second on the sign.</summary>
    private const float RATE_GROWTH = 0.025f;
    private const int CHEAP_PRICE = 20;
    private const int CHEAP_FRAMES_PER_COIN = 3;
    private const float FEEDBACK_INTERVAL = 0.05f;
    private const float MIN_PITCH = 1.1f;
    private const float MAX_PITCH = 1.2f;

    private Action<uint>? m_onCoinArrived;
    private float m_lastTriggerTime;
    private float m_lastSoundTime;

    private static float Coins => KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency);

    public void OnCharacterInTrigger(float timeInTrigger)
    {
        if (m_section is not { Unlocked: false })
            return;

        // With nothing left to pay, no coin would ever arrive to open it.
        bool hasCreatures = m_section.HasEnoughVivarix();
        if (MapCheat.BypassRequirements || (hasCreatures && m_section.RemainingPrice == 0))
            m_section.UnlockSectionWithInterstitial();
        else if (hasCreatures)
            SendCoins(m_section, timeInTrigger);
    }

    public void OnCharacterOutOfTrigger() => KeshLibCore.Get<Character>().MoneyFX.StopFX();

    private void SendCoins(Section section, float timeInTrigger)
    {
        MoneyFX emitter = KeshLibCore.Get<Character>().MoneyFX;
        emitter.ConnectTo(m_moneyFXAnchor, m_onCoinArrived ??= OnCoinArrived);

        // At a price of 1000, two seconds on the sign give 1000 * 0.025 * 2 = 50, and the step
        // below makes it 51 for this one call.
        float rate = section.TotalGoldRequired * RATE_GROWTH * timeInTrigger;
        // Under a price of 20 the extra coin comes only on every third frame, so that a cheap
        // section is not paid off at a coin a frame.
        if (section.TotalGoldRequired >= CHEAP_PRICE || Time.FrameCount % CHEAP_FRAMES_PER_COIN == 0)
            rate++;
        // RemainingPrice falls only on arrival, so the value in flight is subtracted, or the
        // player would be charged beyond the price. The cast drops fractions.
        int amount = (int)MathF.Min(MathF.Min(rate, Coins), section.RemainingPrice - emitter.CurrentSpawnedValue);
        if (amount < 1)
            return;

        // Time on the sign restarts at zero with each visit. Without the first test, a visit after
        // a long one would stay silent until it had lasted as long.
        if (timeInTrigger < m_lastSoundTime || timeInTrigger > m_lastSoundTime + FEEDBACK_INTERVAL)
        {
            Audio.Play(KeshLibCore.Get<MobFXManager>().CoinSpawnSFX, pitch: Rng.Looks.Range(MIN_PITCH, MAX_PITCH));
            m_lastSoundTime = timeInTrigger;
        }

        emitter.Emit((uint)amount);
        KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, amount);
    }

    private void OnCoinArrived(uint value)
    {
        if (Time.UnscaledElapsed - m_lastTriggerTime > FEEDBACK_INTERVAL && !VantorKitAdHandler.IsAdPlaying)
        {
            Platform.Haptics.Play(EHapticType.SELECTION);
            m_lastTriggerTime = Time.UnscaledElapsed;
        }

        // The interval above limits the haptics alone; the value is paid on every arrival.
        m_section!.Pay((int)value);
    }
}
