/*
 * Takes the player from the prompt on the shore to a fight with the catch. StartFishing hands over
 * to the character, and EnterMinigame hides the change to the close-up behind a transition, after
 * which OnFrame steps the fish. When the meter is full, OnTransitionOut restores the normal view
 * and tells the character to finish. SpawnMob has the spawner bring the catch, OnCatchSpawned
 * hangs it from the line, and ReleaseFish sets it down and starts the fight.
 */
namespace Game;

/// <summary>A place at the water's edge, facing the water, where the player can hook a creature and haul it ashore.</summary>
public sealed partial class FishingSpot : Component
{
    /// <summary>Just above the sea: where the fish swims and every splash plays.</summary>
    public const float WATER_HEIGHT = -1.28f;

    private const float STEP_BACK = 0.7f;
    private const float LANDING_DELAY = 0.4f;

    private static readonly (float Start, float End) s_islandFog = (30, 50);
    private static readonly (float Start, float End) s_clearDayFog = (50, 90);

    internal FishingSpawner m_spawner = null!;
    internal ScreenTransitionDefinition m_cameraSwitchTransition;
    internal Material m_fishingSkybox = null!;
    internal Color m_fogColor;
    internal ParticleSystem m_bubbleFX = null!;
    internal SceneObject m_ftueArrow = null!;

    /// <summary>What marks the spot on the shore.</summary>
    internal SceneObject m_props = null!;

    private bool m_minigameStarted;
    private MobPack? m_hangingPack;
    /// <summary>
    /// Filled by SetCloseUpWeather and applied again by OnTransitionOut, so the two must come in
    /// that order.
    /// </summary>
    private Weather m_originalWeather;

    /// <summary>
    /// Kept after ReleaseFish has let go of m_hangingPack, because IsFree watches its mobs. The
    /// spot is blocked until that list is empty; no pack at all counts as free.
    /// </summary>
    public MobPack? LastSpawnedPack { get; private set; }

    /// <summary>Nobody is fishing, and the last catch is no longer about.</summary>
    public bool IsFree => !Player.IsFishing && LastSpawnedPack is not { Mobs.Count: > 0 };

    private static Character Player => KeshLibCore.Get<Character>();

    private static InteractionScreen Prompt => KeshLibCore.Get<InteractionScreen>();

    private static FishingMinigameScreen Overlay => KeshLibCore.Get<FishingMinigameScreen>();

    private static CameraManager Cameras => KeshLibCore.Get<CameraManager>();

    private static ScreenTransitionHandler Transitions => KeshLibCore.Get<ScreenTransitionHandler>();

    public void StartFishing()
    {
        // The close-up would hide the defeat screen, whose buttons alone set the player free again.
        if (!IsFree || Player.IsDefeated)
            return;

        Prompt.HideIfShowing(EInteractionType.FISH);
        Player.StartFishing(this);
    }

    public void EnterMinigame()
    {
        PlayUnderFloat(m_rippleIdleFX);
        m_ftueArrow.SetActive(false);
        // The copy carries its own action, so one definition serves the way in here and the way
        // out in Pull.
        Transitions.ShowWhenFree(m_cameraSwitchTransition with { OnFullyAppearedAction = OnMinigameEntered });
    }

    public void SpawnMob()
    {
        // The spawner is switched on only for this catch; OnCatchSpawned and ReleaseFish switch it
        // off again.
        m_spawner.Enabled = true;
        m_spawner.PrepareImmediateSpawn();
    }

    /// <summary>Drops the catch from the line, and it turns on the team.</summary>
    public void ReleaseFish()
    {
        m_minigameStarted = false;
        m_spawner.Enabled = false;
        // With nothing on the line, the call only ends the minigame and stops the spawner.
        // Clearing the field below makes a second release do the same.
        if (m_hangingPack is not { } pack)
            return;

        m_hangingPack = null;
        foreach (Mob mob in pack.Mobs)
        {
            // Read while the mob still hangs from the line, keeping its place but bringing it to
            // ground level. The lines below undo what OnCatchSpawned did to each mob, and only
            // then may the pack think and fight.
            Vector3 ashore = mob.Transform.Position.WithY(0);
            mob.Enabled = true;
            mob.Transform.SetParent(null);
            mob.Transform.SetPositionAndRotation(ashore, Quaternion.Identity);
        }

        pack.DisableAI = false;
        pack.StartFight();
    }

    protected override void OnCreate()
    {
        m_spawner.Enabled = false;
        m_spawner.OnPackSpawned += OnCatchSpawned;
        m_fishAnchor.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        bool isOpen = KeshLibCore.GameParameters.EnableFishing;
        // The arrow is for players who have never fished. The count is shared through the save, so
        // OnFrame also hides the arrow when it rises at another spot.
        m_ftueArrow.SetActive(isOpen && KeshLibCore.SaveData.FishingCount == 0);
        m_props.SetActive(isOpen);
        m_bubbleFX.SceneObject.SetActive(isOpen);
        if (isOpen)
            m_bubbleFX.Play();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER || !KeshLibCore.GameParameters.EnableFishing || Player.IsFishing)
            return;

        // The prompt gives way to another interaction, and since this check repeats while the
        // player stays, it appears once that one is gone. The button manager learns the spot
        // first, so that it has one when the prompt shows.
        if (Prompt.GetCurrentInteraction() == EInteractionType.NONE)
        {
            KeshLibCore.Get<FishButtonManager>().FishingSpot = this;
            Prompt.ShowInteractionWithoutText(EInteractionType.FISH, preventClickThrough: false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER)
            Prompt.HideIfShowing(EInteractionType.FISH);
    }

    protected override void OnFrame()
    {
        if (m_minigameStarted)
            StepFish();
        else if (m_ftueArrow.ActiveInHierarchy && KeshLibCore.SaveData.FishingCount > 0)
            m_ftueArrow.SetActive(false);
    }

    private void OnMinigameEntered()
    {
        // From here OnFrame steps the fish. It stays set after the fish is beaten, when
        // m_finishedHooking holds the steps still, until the catch spawns or is released.
        m_minigameStarted = true;
        KeshLibCore.SaveData.FishingCount++;
        HudViews.ClearScreen();
        Overlay.UIView.Show(instantAction: false);
        Overlay.OnMinigameStart();

        Player.Transform.Position = Transform.Position;
        m_bubbleFX.Stop(EParticleStop.CLEAR);
        Cameras.EnableFishingMiniGameCamera(true);
        SetCloseUpWeather();
        SpawnFish();
    }

    /// <summary>The close-up looks out to the horizon, which fog has to close off.</summary>
    private void SetCloseUpWeather()
    {
        // Saved before the new weather is applied, or OnTransitionOut would restore the close-up's
        // own.
        m_originalWeather = Weather.Current;
        // Null when the player is in no section, the section has no island, or the island has no
        // fog of its own. The close-up then takes the clear-day range and this spot's colour.
        Island? foggy = Player.CurrentSection?.Island is { UseFog: true } island ? island : null;
        var (start, end) = foggy != null ? s_islandFog : s_clearDayFog;
        Color color = foggy?.FogColor ?? m_fogColor;
        new Weather(true, EFogMode.LINEAR, color, RenderSettings.FogDensity, start, end, m_fishingSkybox).Apply();
        // The background takes the fog's colour, so on a foggy island, where the sky isn't drawn,
        // the distance fades into it without an edge.
        Cameras.FishingCamera.BackgroundColor = color;
        Cameras.FishingCamera.ClearMode = foggy != null ? EClearMode.COLOR : EClearMode.SKY;
    }

    private void OnTransitionOut()
    {
        // Stops StepHooked, which would otherwise go on moving the float that is put back below.
        m_finishedHooking = true;
        m_panicFX.Stop();
        m_fish.Color = Color.Clear;
        m_originalWeather.Apply();
        Cameras.FishingCamera.ClearMode = EClearMode.SKY;
        Cameras.EnableFishingMiniGameCamera(false);

        Overlay.UIView.Hide(instantAction: true);
        Player.FishFloat.LocalPosition = Vector3.Zero;
        // The player stood on the spot itself for the close-up and now lands 0.7 units behind it,
        // away from the water.
        Player.Transform.Position = Transform.Position - Transform.Forward * STEP_BACK;
        HudViews.Show(instantAction: true);
        this.InvokeAfter(LANDING_DELAY, () =>
        {
            Player.FinishFishing();
            m_bubbleFX.Play();
        });
    }

    private void OnCatchSpawned(MobPack pack)
    {
        m_minigameStarted = false;
        m_spawner.Enabled = false;
        LastSpawnedPack = m_hangingPack = pack;

        // It must not try to roam while it hangs from the line.
        pack.DisableAI = true;
        foreach (Mob mob in pack.Mobs)
        {
            // A hanging mob is switched off and follows the spawn point as its child, until
            // ReleaseFish reverses both.
            mob.Enabled = false;
            mob.Transform.SetParent(Player.FishSpawnPoint);
            mob.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Holds the values as they were when read, so later changes to the render settings don't touch
    /// a saved weather.
    /// </summary>
    private readonly record struct Weather(
        bool Fog, EFogMode Mode, Color Color, float Density, float Start, float End, Material? Sky)
    {
        public static Weather Current => new(RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogColor,
            RenderSettings.FogDensity, RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.Skybox);

        public void Apply()
        {
            (RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogColor, RenderSettings.Skybox) =
                (Fog, Mode, Color, Sky);
            (RenderSettings.FogDensity, RenderSettings.FogStart, RenderSettings.FogEnd) = (Density, Start, End);
        }
    }
}
