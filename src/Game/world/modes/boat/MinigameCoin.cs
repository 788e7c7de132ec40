/*
 * Takes one coin from the boat's touch to the counter on the screen. OnBoatTrigger adds its value
 * to the run at once and starts the flight; OnFrame then moves it in unscaled time, and on arrival
 * updates the counter's text and destroys the coin.
 */
namespace Game;

/// <summary>A coin afloat on a boat course. Once touched, it flies to the counter.</summary>
[ExecutionOrder(-1)]
public sealed class MinigameCoin : Component, IBoatTrigger
{
    private const float GOAL_DISTANCE = 20;
    private const float FLIGHT_SPEED = 20;
    private const float FLIGHT_HURRY = 0.5f;
    private const float ARRIVAL_DISTANCE = 0.001f;

    internal CoinType m_coinType;
    internal Collider m_collider = null!;

    private bool m_collected;
    private Transform m_collectionPoint = null!;
    private float m_timeSinceCollectStarted;

    public bool IsCollected => m_collected;

    public int GetCoinValue() => m_coinType.Value();

    public void OnBoatTrigger(BoatMinigame minigame)
    {
        // With the collider off, the boat can't touch the coin again and count it twice.
        m_collider.Enabled = false;
        Transform.SetParent(minigame.Camera.Transform, true);
        (m_collectionPoint, m_collected, m_timeSinceCollectStarted) = (minigame.CoinAnchor, true, 0);
        Audio.Play(KeshLibCore.Get<MobFXManager>().CoinSpawnSFX);
        minigame.GrabCoin(GetCoinValue());
    }

    protected override void OnFrame()
    {
        if (!m_collected || VantorKitAdHandler.IsAdPlaying)
            return;

        var minigame = KeshLibCore.Get<BoatMinigame>();
        // The anchor gives a screen position, and Z sets how far in front of the camera the goal
        // lies. It is worked out anew each frame because the camera moves.
        Vector3 goal = minigame.Camera.ScreenToWorldPoint(m_collectionPoint.Position with { Z = GOAL_DISTANCE });
        // The flight speeds up: 20 units a second at first, and 40 after two seconds, when the
        // timer has grown to 1.
        float step = FLIGHT_SPEED * (m_timeSinceCollectStarted + 1) * Time.UnscaledDelta;
        Vector3 position = Maths.MoveTowards(Transform.Position, goal, step);
        Transform.Position = position;
        if (Vector3.Distance(position, goal) <= ARRIVAL_DISTANCE)
        {
            minigame.UpdateCoinTextFromCoin(GetCoinValue());
            Audio.Play(KeshLibCore.Get<MobFXManager>().CoinGrabSFX);
            SceneObject.Destroy();
        }

        m_timeSinceCollectStarted += FLIGHT_HURRY * Time.UnscaledDelta;
    }
}
