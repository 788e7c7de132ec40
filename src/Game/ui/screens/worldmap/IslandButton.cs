/*
 * Shows one island's state on the chart and answers taps on it. On creation the button enters
 * itself in the MapScreen dictionary under its teleport id, which is how the screen finds it
 * later. Each show derives the lock, pin, mob list and line afresh from the zones and the player.
 * A tap on a locked island only gives error feedback; on the player's own island it closes the
 * chart, and otherwise SetSail picks the boat minigame or a plain teleport.
 */
namespace Game;

/// <summary>One island on the chart. Its place among its siblings is its place in the chain.</summary>
public sealed partial class IslandButton : UIBehaviour
{
    private const int FEEDBACK_PRIORITY = 3;

    internal string m_teleportId = "";
    internal IslandButton? m_nextIsland;
    internal Image m_islandImage = null!;
    internal Image m_lockedIcon = null!;
    internal SceneObject m_pinAnchor = null!;
    internal SceneObject m_tutorialArrow = null!;
    internal Color m_lockedColor;
    internal SceneObject m_mobListPanel = null!;
    internal UIAnimationSequence m_clickSuccessAnimation = new();
    internal UIAnimationSequence m_clickErrorAnimation = new();
    internal string m_clickSuccessSound = "";
    internal string m_clickErrorSound = "";

    private Button m_button = null!;
    private MapScreen m_mapScreen = null!;
    private Color m_originalColor;

    /// <summary>
    /// An id without a zone counts as locked. OnClick checks this first, which is what lets the
    /// sailing code use Zone without a null check.
    /// </summary>
    public bool IsUnlocked => Zone is { Unlocked: true };

    private static Character Player => KeshLibCore.Get<Character>();

    private SpawnZone? Zone => KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.GetValueOrDefault(m_teleportId);

    public void OnClick()
    {
        // A second tap as the sail closes would count an island as visited without sailing there.
        if (KeshLibCore.Get<ScreenTransitionHandler>().IsVisible)
            return;

        if (!IsUnlocked)
        {
            PlayAnimation(m_clickErrorAnimation, FEEDBACK_PRIORITY);
            Audio.Play(m_clickErrorSound);
            return;
        }

        if (IsThis(Player.CurrentSection?.Island))
            m_mapScreen.Close();
        else
            SetSail();
        PlayAnimation(m_clickSuccessAnimation, FEEDBACK_PRIORITY);
        Audio.Play(m_clickSuccessSound);
    }

    /// <summary>
    /// The chart stays open until the teleport runs this callback, which hides it without
    /// animation. Callers must make sure that the zone exists.
    /// </summary>
    public void RequestTeleport() => Player.RequestTeleport(Zone!.Transform.Position, ETransitionType.BOAT, () =>
    {
        m_mapScreen.UIView.Hide(true);
        if (KeshLibCore.GameParameters.EnableEnterIslandIS)
            KeshLibCore.Get<InterstitialManager>().TriggerRegularIS(true, null);
    });

    /// <summary>
    /// Lasts until the next OnShow or until this island's own unlock animation ends.
    /// </summary>
    public void LockInput() => m_button.Interactable = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Zone == null)
            Log.Error("Wrong teleport Id for island button " + SceneObject.Name, this);

        m_mapScreen = GetInParent<MapScreen>()!;
        // Add throws on a duplicate key, so each button on the chart needs its own teleport id.
        m_mapScreen.IslandButtons.Add(m_teleportId, this);
        m_lineRenderer = Require<LineRenderer>();
        m_button = Require<Button>();
        if (m_invertLineRenderer)
            m_lineRenderer.Material.MainTextureScale *= new Vector2(1, -1);

        m_lineRenderer.Enabled = false;
        // Has to be read before OnShow or an unlock animation tints the image, since both use it
        // as the unlocked colour.
        m_originalColor = m_islandImage.Color;
        m_tutorialArrow.SetActive(false);
        // Shapes the whole line once; showing and hiding it afterwards is only a matter of
        // Enabled.
        UpdateLineRenderer(1);
    }

    protected override void OnShow()
    {
        // MapScreen starts an unlock animation after this step, so the animation may overwrite the
        // values set here.
        m_button.Interactable = true;
        m_islandImage.Color = IsUnlocked ? m_originalColor : m_lockedColor;
        m_lockedIcon.SceneObject.SetActive(!IsUnlocked);
        m_pinAnchor.SetActive(IsThis(Player.LastValidIsland));
        m_mobListPanel.SetActive(IsUnlocked);
        m_lineRenderer.Enabled = m_nextIsland is { IsUnlocked: true };
    }

    protected override void OnHidden()
    {
        AbandonUnlockAnimation();
        m_tutorialArrow.SetActive(false);
        m_lineRenderer.Enabled = false;
    }

    /// <summary>
    /// A null island yields a null id and so does not match, which sends a player outside any
    /// island to SetSail.
    /// </summary>
    private bool IsThis(Island? island) => island?.IslandEntryPoint.UniqueId == m_teleportId;

    private void SetSail()
    {
        List<string> visited = KeshLibCore.SaveData.VisitedIsland;
        bool isFirstTrip = !visited.Contains(m_teleportId);
        if (isFirstTrip)
            visited.Add(m_teleportId);

        // Sibling 0 has no crossing before it. A first trip to sibling 1 starts minigame 0 and may
        // ask for a rating, sibling 3 starts minigame 2, and a repeat trip teleports directly.
        int order = Transform.SiblingIndex;
        if (isFirstTrip && order > 0 && KeshLibCore.GameParameters.EnableBoatMinigame)
        {
            KeshLibCore.Get<BoatMinigame>().StartMiniGameWithTransition(() => Player.TeleportTo(Zone!.Transform.Position),
                order - 1, showRatingOnEnd: order == 1 && KeshLibCore.GameParameters.EnableRatingAfterBoat);
        }
        else
        {
            RequestTeleport();
        }
    }
}
