namespace Game;

/// <summary>A place where the team recovers. On the map it is a button that takes the player there.</summary>
public sealed class HealZone : Component
{
    private const float HINT_HEIGHT = 3.5f;
    private const float LAUNCH_SECONDS = 3;
    private const float TRIGGER_DELAY = 1;

    internal SceneObject m_healVisualsWrapper = null!;
    internal SceneObject m_teleportButton = null!;
    internal bool m_isFirstHealZone;
    internal Collider m_trigger = null!;

    private FTUETextUI? m_ftueTextUI;
    private float m_activateTriggerTimer;

    public void ToMapView() => ShowAsButton(true);

    public void ToNormalView() => ShowAsButton(false);

    protected override void OnEnable()
    {
        m_trigger.Enabled = Time.UnscaledElapsed < LAUNCH_SECONDS;
        m_activateTriggerTimer = 0;
        ListenToMap(true);
    }

    protected override void OnStart()
    {
        if (m_isFirstHealZone && !KeshLibCore.SaveData.FTUEHealZone)
            m_ftueTextUI = FTUETextUI.Spawn(Transform, Vector3.UnitY * HINT_HEIGHT, "ui_heal_your_team");

        // Again, since a zone can be enabled before the map is created.
        ListenToMap(true);
        ToNormalView();
    }

    protected override void OnFrame()
    {
        if (m_trigger.Enabled || VantorKitAdHandler.IsAdPlaying)
            return;

        m_activateTriggerTimer += Time.UnscaledDelta;
        m_trigger.Enabled = m_activateTriggerTimer > TRIGGER_DELAY;
    }

    protected override void OnDisable() => ListenToMap(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() is not { } character)
            return;

        character.SetHealing(true);
        if (m_ftueTextUI != null && !KeshLibCore.SaveData.FTUEHealZone)
        {
            KeshLibCore.SaveData.FTUEHealZone = true;
            m_ftueTextUI.Return();
            m_ftueTextUI = null;
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Healed_Team");
        }

        DesignEvents.Track("Character:EnterHealZone");
    }

    protected override void OnTriggerExit(Collider other) => other.Get<Character>()?.SetHealing(false);

    private void ListenToMap(bool listens) => MapSystem.Follow(listens, ToMapView, ToNormalView);

    private void ShowAsButton(bool asButton)
    {
        m_healVisualsWrapper.SetActive(!asButton);

        // A landing is open from the start, but must not be a short cut to an island that the player has never seen.
        m_teleportButton.SetActive(asButton && GetInParent<Section>() is not { Enabled: false, Island.IsVisited: false });
    }
}
