/*
 * Places what floats over a creature: the marker of an uncaptured species, the canvas and the
 * onboarding hint. SetUpOverhead runs from OnStart and reads Pack, IsBoss and Height, so these
 * must be set by then. ShowMarker takes the marker from a pool and DisableNewMobUI returns it,
 * with m_isNewMob guarding the pair against a second return.
 */
namespace Game;

// The canvas, the label and the onboarding hint that float over a creature.
public sealed partial class Mob
{
    private const float MARKER_LIFT = 0.8f;
    private const float CANVAS_LIFT = 0.4f;
    private const float BATTLE_HINT_HEIGHT = 1;

    private FTUETextUI? m_ftueTextUI;
    private bool m_isNewMob;

    public NewMobUI? NewMobUI { get; private set; }

    /// <summary>
    /// Used both to retrieve and to return the marker, so IsBoss must not change while one is up,
    /// or it would go back under the wrong template.
    /// </summary>
    private NewMobUI MarkerTemplate =>
        IsBoss ? KeshLibCore.Get<MobPackManager>().NewBossUI : KeshLibCore.Get<MobPackManager>().NewMobUI;

    public void DisableNewMobUI()
    {
        if (!m_isNewMob)
            return;

        OnStunned.Remove(KeshLibCore.Get<MobPackManager>().CheckAllMobsForNewUI);
        // Detached first, because the creature may be destroyed right after and would take a child
        // with it.
        NewMobUI!.Transform.SetParent(null, keepWorldPlacement: false);
        MasterPool.ReturnObject(MarkerTemplate, NewMobUI);
        NewMobUI = null;
        m_isNewMob = false;
    }

    /// <summary>
    /// Only Height is scaled, not the lifts: with a Height of 2 and a scale of 1.5 the marker sits
    /// at 3.8 and the canvas at 3.4.
    /// </summary>
    public void UpdateUIElementHeights(float scale)
    {
        NewMobUI?.Transform.LocalPosition = Vector3.UnitY * (Height * scale + MARKER_LIFT);
        m_canvas.Transform.LocalPosition = Vector3.UnitY * (Height * scale + CANVAS_LIFT);
    }

    /// <summary>Floats an onboarding hint over the creature, in place of any earlier one.</summary>
    internal void ShowHint(string key, float height)
    {
        // Returns the earlier hint before its reference is overwritten.
        HideHint();
        m_ftueTextUI = FTUETextUI.Spawn(Transform, Vector3.UnitY * height, key);
    }

    /// <summary>False when there was no hint.</summary>
    internal bool HideHint()
    {
        if (m_ftueTextUI == null)
            return false;

        m_ftueTextUI.Return();
        m_ftueTextUI = null;
        return true;
    }

    private void SetUpOverhead()
    {
        // SetIsBoss has already enlarged Height, so only the lifts are adjusted: a boss scale of 2
        // turns the marker's 0.8 into 0.4.
        float liftScale = IsBoss ? 1 / KeshLibCore.GameParameters.BossScale.Value : 1;
        // A null Pack fails this pattern too, so a creature without a pack gets no marker.
        if (Pack is { HasLeader: false } && IsUncapturedMob())
            ShowMarker(Pack, Height + MARKER_LIFT * liftScale);

        SaveDataMainV1 save = KeshLibCore.SaveData;
        // Holds until the first win is recorded, so several creatures can carry the hint at once.
        if (Pack is { IsCharacterPack: false } && save.BeatenMobsCount.Count == 0 && !save.FTUEArch)
        {
            ShowHint("ui_battle", BATTLE_HINT_HEIGHT);
            DesignEvents.Track("FTUE:Onboarding:Start");
            KeshLibCore.Get<MobPackManager>().TutorialMove?.Copy().Show(instantAction: false);
        }

        m_canvas.Transform.LocalPosition = Vector3.UnitY * (Height + CANVAS_LIFT * liftScale);
        if (IsZooMob)
            m_canvas.SceneObject.SetActive(false);
    }

    private void ShowMarker(MobPack pack, float height)
    {
        // Placed before it is switched on, since its bobbing starts from where it stands.
        NewMobUI = MasterPool.RetrieveObject(MarkerTemplate);
        NewMobUI.Transform.SetParent(Transform, keepWorldPlacement: false);
        NewMobUI.Transform.LocalPosition = Vector3.UnitY * height;
        NewMobUI.SceneObject.SetActive(true);

        OnStunned.Add(KeshLibCore.Get<MobPackManager>().CheckAllMobsForNewUI);
        m_isNewMob = true;
        pack.HasNewMobInPack = true;
    }
}
