/*
 * Ties a sign and its wall to the section named by m_sectionId. OnStart looks the section up,
 * subscribes to its OnLocked for good, and calls Listen only if it is still locked. Changes in
 * gold or creatures then lead to RefreshRequirements, which shows the creature count until it
 * suffices and the remaining price after that. OnUnlocked stops listening, shrinks the sign and
 * drops the wall a little later. OnLocked puts all of this back, so a sign can go through the
 * cycle again.
 */
namespace Game;

/// <summary>The price sign of a locked section: it shows what is still wanted, and takes the player's coins.</summary>
public sealed partial class SectionUnlocker : Component
{
    private const string LAST_HINTED_SECTION = "Z1-3";
    private const float HINT_PRICE_MARGIN = 0.1f;
    private const float MAP_VIEW_SCALE = 4.7f;
    private const float PROGRESS_SPEED = 3;
    private const float PROGRESS_TOLERANCE = 0.001f;
    private const float SHRINK_SECONDS = 0.4f;
    private const float WALL_SECONDS = 0.6f;

    private static readonly Vector3 s_hintPosition = new(0, 2, 0);
    private static readonly Vector3 s_lyingFlat = new(90, 0, 0);

    internal string m_sectionId = "";
    internal Canvas m_canvas = null!;
    internal Label m_text = null!;
    internal Image m_resourceIcon = null!;

    /// <summary>It reads its progress from the alpha of its colour.</summary>
    internal Graphic? m_progressBar;
    internal Sprite m_goldIcon = null!;
    internal Sprite m_vivarixIcon = null!;

    /// <summary>Not below the sign, which it outlasts.</summary>
    internal Collider m_wall = null!;
    internal ParticleSystem m_unlockFX = null!;
    internal MoneyFXAnchor m_moneyFXAnchor = null!;
    internal bool m_canDisplayFTUE;

    private Section? m_section;
    private FTUETextUI? m_ftueTextUI;
    /// <summary>
    /// Taken in OnStart, before a map view can move the canvas; both views are placed from it, so
    /// repeated switches do not add up.
    /// </summary>
    private Vector3 m_originalCanvasLocalPos;
    private float m_targetProgress;

    public string SectionId => m_sectionId;

    /// <summary>
    /// A record for that section, even a partly paid one, ends the hints on every sign.
    /// </summary>
    private bool MayShowHint => m_canDisplayFTUE && Section.FindRecord(LAST_HINTED_SECTION) == null;

    public void RefreshRequirements()
    {
        Section section = m_section!;
        if (section.Unlocked)
        {
            SceneObject.SetActive(false);
            KeshLibCore.Get<Vivarix>().OnVivadexChanged -= RefreshRequirements;
        }
        else if (section.HasEnoughVivarix())
        {
            m_text.SetNumber(section.RemainingPrice);
            m_resourceIcon.Sprite = m_goldIcon;
            UpdateProgress();
            TrySpawningFTUE();
        }
        else
        {
            m_text.Text = $"{section.CountedVivarix} / {section.TotalVivarixRequired}";
            m_resourceIcon.Sprite = m_vivarixIcon;
        }
    }

    /// <summary>
    /// With 50 paid out of 200 the target is 0.25; OnFrame then moves the bar towards it.
    /// </summary>
    public void UpdateProgress() => m_targetProgress = Maths.InverseLerp(0, m_section!.TotalGoldRequired, m_section.GoldPayed);

    /// <summary>
    /// The parameters are there to fit the money callback and are not read; the coins are looked up
    /// afresh. The margin lets 49.9 coins pass for a price of 50, and the whole price counts, not
    /// what is left of it.
    /// </summary>
    public void TrySpawningFTUE(GCurrency? currency = null, float newAmount = 0, float oldAmount = 0)
    {
        if (m_ftueTextUI == null && MayShowHint && m_section!.HasEnoughVivarix()
            && Coins >= m_section.TotalGoldRequired - HINT_PRICE_MARGIN)
        {
            m_ftueTextUI = FTUETextUI.Spawn(m_canvas.Transform, s_hintPosition, "ui_unlock_a_new_area");
        }
    }

    /// <summary>
    /// Only x and z are stretched with the scale: an offset of (1, 2, 1) becomes (4.7, 2, 4.7).
    /// </summary>
    public void SwitchToMapView() =>
        PlaceCanvas(MAP_VIEW_SCALE, m_originalCanvasLocalPos * new Vector3(MAP_VIEW_SCALE, 1, MAP_VIEW_SCALE));

    public void SwitchToWorldView() => PlaceCanvas(1, m_originalCanvasLocalPos);

    public void OnUnlocked()
    {
        StopListening();
        m_canvas.Transform.TweenScale(0, SHRINK_SECONDS).Ease(Curve.BackIn).OnComplete(() => SceneObject.SetActive(false));

        // The player keeps the time, since the sign is gone by then.
        var character = KeshLibCore.Get<Character>();
        // This falls 0.2 seconds after the end of the shrink, which takes 0.4.
        character.InvokeAfter(WALL_SECONDS, DropWall);
        character.MoneyFX.StopFX();
        m_unlockFX.Play();

        if (m_ftueTextUI != null)
        {
            m_ftueTextUI.Return();
            m_ftueTextUI = null;
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Unlocked_" + m_sectionId + "_Area");
        }
    }

    public void OnLocked()
    {
        // A shrink still under way would go on towards zero and then hide the sign again, so it is
        // ended before the sign is shown.
        m_canvas.Transform.KillTweens();
        SceneObject.SetActive(true);
        m_wall.SceneObject.SetActive(true);
        // The shrink took the canvas down to scale zero, and this brings it back to one.
        SwitchToWorldView();
        Listen();
        RefreshRequirements();
    }

    protected override void OnStart()
    {
        m_canvas.Transform.Rotation = Rotations.Euler(s_lyingFlat);
        m_originalCanvasLocalPos = m_canvas.Transform.LocalPosition;
        if (!Section.AllSections.TryGetValue(m_sectionId, out m_section))
        {
            Log.Error("Failed to find section " + m_sectionId, this);
            return;
        }

        // Subscribed before the early return below, because a sign hidden over an open section has
        // no other way to learn that it is wanted again.
        m_section.OnLocked += OnLocked;
        if (m_section.Unlocked)
        {
            m_wall.SceneObject.SetActive(false);
            SceneObject.SetActive(false);
            return;
        }

        Listen();
        UpdateProgress();
        RefreshRequirements();
    }

    protected override void OnFrame()
    {
        // At a speed of 3 a full sweep from 0 to 1 takes a third of a second. Within the tolerance
        // the colour is left alone.
        if (m_progressBar is { Color.A: var shown } && MathF.Abs(shown - m_targetProgress) > PROGRESS_TOLERANCE)
            m_progressBar.Color = Color.White.WithAlpha(Maths.MoveTowards(shown, m_targetProgress, PROGRESS_SPEED * Time.Delta));
    }

    /// <summary>
    /// Needs a StopListening before it is called again: an event keeps duplicate handlers and would
    /// run each of them twice.
    /// </summary>
    private void Listen()
    {
        m_section!.OnUnlocked += OnUnlocked;
        m_section.OnGoldUpdated += RefreshRequirements;
        KeshLibCore.Get<Vivarix>().OnVivadexChanged += RefreshRequirements;
        if (MayShowHint)
            KeshLibCore.Inventory.RegisterOnMoneyChange(KeshLibCore.MainCurrency, TrySpawningFTUE);
        KeshLibCore.Get<MapSystem>().OnSwitchToMapView += SwitchToMapView;
        KeshLibCore.Get<MapSystem>().OnSwitchToNormalView += SwitchToWorldView;
    }

    private void StopListening()
    {
        m_section!.OnUnlocked -= OnUnlocked;
        m_section.OnGoldUpdated -= RefreshRequirements;
        KeshLibCore.Get<Vivarix>().OnVivadexChanged -= RefreshRequirements;
        // Not made to depend on MayShowHint, which can have turned false since Listen registered
        // the handler.
        KeshLibCore.Inventory.UnregisterOnMoneyChange(KeshLibCore.MainCurrency, TrySpawningFTUE);
        KeshLibCore.Get<MapSystem>().OnSwitchToMapView -= SwitchToMapView;
        KeshLibCore.Get<MapSystem>().OnSwitchToNormalView -= SwitchToWorldView;
    }

    private void PlaceCanvas(float scale, Vector3 localPosition)
    {
        m_canvas.Transform.LocalScale = new Vector3(scale);
        m_canvas.Transform.LocalPosition = localPosition;
    }

    /// <summary>
    /// The state is read again here, so a section locked anew during the delay keeps its wall.
    /// </summary>
    private void DropWall()
    {
        m_wall.SceneObject.SetActive(!m_section!.Unlocked);
        Pathfinder.Active?.FlushUpdates();
    }
}
