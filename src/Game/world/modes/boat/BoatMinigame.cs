/*
 * Runs one sail along a coin course, between two screen transitions. StartMiniGame pauses the
 * game, swaps in the sea's weather and copies the course into the world; OnTransitionEnd undoes
 * this and calls back whoever started the run. In between, a touched coin reports through GrabCoin
 * at once and through UpdateCoinTextFromCoin when it reaches the counter. FinishMiniGame pays the
 * grabbed money and brings on the end transition, while m_minigameStarted stays true until the
 * cleanup is done.
 */
namespace Game;

/// <summary>The first trip to an island: a run through floating coins. The game is paused, so it all goes by real time.</summary>
public sealed partial class BoatMinigame : Component
{
    private const float SAIL_ON_SECONDS = 1;
    private const float SECONDS_BEFORE_INTERSTITIAL = 10;
    private const float RATING_DELAY = 0.5f;

    internal ScreenTransitionDefinition m_startScreenTransition;
    internal ScreenTransitionDefinition m_endScreenTransition;
    internal Camera m_camera = null!;
    internal Transform m_coinAnchor = null!;

    /// <summary>A course is made when it is first sailed.</summary>
    internal Lazy<SceneObject>[] m_levelTemplates = [];

    internal UIView m_boatMinigameScreen = null!;
    internal AutoTextAnimation m_coinText = null!;
    internal SceneObject m_ftueObject = null!;
    internal Material m_boatSkybox = null!;
    internal Color m_fogColor;
    internal float m_fogStart;
    internal float m_fogEnd;
    internal string m_startSound = "";
    internal string m_finishSound = "";

    private int m_currentLevel;
    private bool m_minigameStarted;
    private Action? m_onFinishMiniGame;
    private SceneObject? m_instancedLevel;
    private int m_totalCoinValueInLevel;
    /// <summary>
    /// Grows when a coin is touched and is what gets paid, so a coin still in flight at the finish
    /// counts. The text value below grows only on arrival and can lag behind.
    /// </summary>
    private int m_grabbedCoinValue;
    private int m_grabbedCoinTextValue;
    private bool m_shouldRateGame;
    private bool m_hadFog;
    private Color m_originalFogColor;
    private (float Start, float End) m_originalFogRange;
    private Material? m_originalSkybox;

    public Camera Camera => m_camera;

    public Transform CoinAnchor => m_coinAnchor;

    public bool IsRunning => m_minigameStarted;

    /// <summary>The course being sailed.</summary>
    public SceneObject? Course => m_instancedLevel;

    public void StartMiniGameWithTransition(Action? onFinish, int level, bool showRatingOnEnd)
    {
        // The run is set up once the transition covers the screen, so the swap of camera, weather
        // and course isn't seen.
        m_startScreenTransition.OnFullyAppearedAction = () => StartMiniGame(onFinish, level, showRatingOnEnd);
        KeshLibCore.Get<ScreenTransitionHandler>().ShowWhenFree(m_startScreenTransition);
    }

    public void StartMiniGame(Action? onFinish, int level, bool showRatingOnEnd)
    {
        // A second start during a run would save the sea's weather as the original and lose hold
        // of the first course.
        if (m_minigameStarted)
            return;

        DesignEvents.TrackPlayTime($"Minigame:Boat:Start:Level_{level}");
        HudViews.ClearScreen();

        // The pause token and the move lock are both held under this object, and OnTransitionEnd
        // has to release them with the same key.
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        ShowBoat(true);
        KeshLibCore.Get<Character>().SetPreventMove(true, this);
        (m_onFinishMiniGame, m_minigameStarted, m_shouldRateGame) = (onFinish, true, showRatingOnEnd);
        // Prepared a whole run ahead of AskGameRate, which OnTransitionEnd schedules.
        if (m_shouldRateGame)
            KeshLibCore.Get<AppRating>().TryPrepareRating(null);

        UseSeaWeather();
        ReturnBoatToStart();
        // A level past the end replays the last course: with five templates, level 7 gives index
        // 4. There must be at least one template, or the index would be -1.
        m_currentLevel = Math.Min(level, m_levelTemplates.Length - 1);
        m_instancedLevel = m_levelTemplates[m_currentLevel].Value.Copy(Transform.Position, Quaternion.Identity, Transform);

        m_grabbedCoinValue = m_grabbedCoinTextValue = 0;
        m_ftueObject.Transform.LocalScale = Vector3.One;
        m_ftueObject.SetActive(true);
        m_boatMinigameScreen.Show(false);
        // Summed over the fresh copy before a coin can be taken, so the total holds for the whole
        // run. UpdateText shows it, so it must be known first.
        m_totalCoinValueInLevel = m_instancedLevel.GetAllInChildren<MinigameCoin>().Sum(coin => coin.GetCoinValue());
        UpdateText(false);
    }

    public void FinishMiniGame()
    {
        if (!m_minigameStarted)
            return;

        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, m_grabbedCoinValue);
        Audio.Play(m_finishSound);
        this.InvokeAfterRealtime(
            SAIL_ON_SECONDS, () => KeshLibCore.Get<ScreenTransitionHandler>().ShowWhenFree(m_endScreenTransition));
        // The cast keeps the fraction: 30 of 40 gives 0.75, where whole numbers would give 0. A
        // course with no coin value reports 0 instead of NaN.
        float share = m_totalCoinValueInLevel == 0 ? 0 : (float)m_grabbedCoinValue / m_totalCoinValueInLevel;
        DesignEvents.Track($"Minigame:Boat:End:Level_{m_currentLevel}", share);
    }

    public void GrabCoin(int value) => m_grabbedCoinValue += value;

    public void UpdateCoinTextFromCoin(int value)
    {
        m_grabbedCoinTextValue += value;
        UpdateText(true);
    }

    public void UpdateText(bool animate)
    {
        string text = $"{m_grabbedCoinTextValue}/{m_totalCoinValueInLevel}";
        if (animate)
            m_coinText.Type(text);
        else
            m_coinText.SetTextDirectly(text);
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_endScreenTransition.DisappearAction = OnTransitionEnd;
        m_boatInitialPosition = m_boat.LocalPosition;
        m_ftueObject.SetActive(false);
    }

    private void OnTransitionEnd()
    {
        m_instancedLevel?.Destroy();
        m_instancedLevel = null;
        HudViews.Show(instantAction: true);

        ShowBoat(false);
        RestoreWeather();
        KeshLibCore.Get<InterstitialManager>().SetTimer(SECONDS_BEFORE_INTERSTITIAL);
        m_boatMinigameScreen.Hide(true);
        KeshLibCore.Get<Character>().SetPreventMove(false, this);
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
        // The callback runs after this run's pause token is gone but while IsRunning is still
        // true, so a StartMiniGame called straight from it would return at once.
        m_onFinishMiniGame?.Invoke();
        ReturnBoatToStart();
        if (m_shouldRateGame)
            this.InvokeAfterRealtime(RATING_DELAY, KeshLibCore.Get<RatingScreen>().AskGameRate);
        m_minigameStarted = false;
    }

    private void ShowBoat(bool shown)
    {
        m_boat.SceneObject.SetActive(shown);
        KeshLibCore.Get<CameraManager>().EnableBoatMiniGameCamera(shown);
    }

    /// <summary>
    /// The old settings are read before they are overwritten, since RestoreWeather has only these
    /// fields to go by.
    /// </summary>
    private void UseSeaWeather()
    {
        (m_hadFog, m_originalFogColor, m_originalSkybox) = (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.Skybox);
        m_originalFogRange = (RenderSettings.FogStart, RenderSettings.FogEnd);
        (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.Skybox) = (true, m_fogColor, m_boatSkybox);
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (m_fogStart, m_fogEnd);
    }

    private void RestoreWeather()
    {
        (RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.Skybox) = (m_hadFog, m_originalFogColor, m_originalSkybox);
        (RenderSettings.FogStart, RenderSettings.FogEnd) = m_originalFogRange;
    }
}
