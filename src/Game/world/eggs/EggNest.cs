/*
 * Offers an egg to a player who stands in the trigger, hands it over, and keeps the nest's look in
 * step with the save. OnCreate registers the nest with EggManager and listens to its event;
 * OnTriggerStay puts up the prompt and leaves this nest in EggCollectButton. TakeEgg writes the
 * save first and then raises the event, on which the listening nests hide their prompt and
 * refresh. Whether there is an egg is worked out from the owned species and the save, not stored.
 */
namespace Game;

/// <summary>A nest with the egg of one species, which it offers until that species is owned.</summary>
[ExecutionOrder(-100)]
public sealed class EggNest : Component
{
    private const float SHRINK_SECONDS = 0.3f;
    private const float NOTIFICATION_DELAY = 0.5f;

    private static readonly Vector3 s_bubbleOffset = new(0, 2.4f, 0);

    internal string m_uniqueID = "";
    internal Mob m_mobInside = null!;
    internal Color m_eggColor;
    internal MeshRenderer m_egg = null!;
    internal ParticleSystem m_eggDisappearFX = null!;
    internal SceneObject m_ftueArrow = null!;

    private Vector3 m_originalEggScale;
    private Tween? m_shrinking;

    public string UniqueID => m_uniqueID;

    public Mob MobInside => m_mobInside;

    public Color EggColor => m_eggColor;

    /// <summary>
    /// False once the species is owned or this very egg is hatching. An egg taken from another nest
    /// leaves it true, so this one still shows its egg and TakeEgg does the refusing.
    /// </summary>
    public bool HasEgg => !KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(m_mobInside.ID) && SaveData.HatchingEgg != m_uniqueID;

    private static SaveDataMainV1 SaveData => KeshLibCore.SaveData;

    private static InteractionScreen Prompt => KeshLibCore.Get<InteractionScreen>();

    public void TakeEgg()
    {
        if (EggManager.IsHatching || !HasEgg)
            return;

        GameParameterList parameters = KeshLibCore.GameParameters;
        float hours = SaveData.EggHatchedCount == 0 ? parameters.FirstEggHatchHours : parameters.EggHatchHours;
        SaveData.HatchingEgg = m_uniqueID;
        SaveData.EggHatchTime = Time.Now.AddHours(hours);
        DesignEvents.TrackPlayTime("Character:Grab_Egg:" + m_mobInside.ID);
        HidePrompt();

        m_eggDisappearFX.Play();
        // Kept before the event is raised, since the refresh that follows would otherwise switch
        // the egg off at once and cut the 0.3-second shrink.
        m_shrinking = m_egg.Transform.TweenScale(0, SHRINK_SECONDS).OnComplete(() => m_egg.SceneObject.SetActive(false));
        this.InvokeAfter(NOTIFICATION_DELAY, OfferNotifications);
        KeshLibCore.Get<EggManager>().RaiseEggState(true);
    }

    public void RefreshEggState()
    {
        RefreshArrow();
        if (m_shrinking is { IsActive: true })
            return;

        m_egg.SceneObject.SetActive(HasEgg);
        m_egg.Transform.LocalScale = m_originalEggScale;
    }

    protected override void OnCreate()
    {
        // Setup still runs to its end, so a switched-off nest is entered in AllEggs too, and an
        // egg hatching from it can be found by its id.
        if (!KeshLibCore.GameParameters.EnableEggs)
            SceneObject.SetActive(false);

        var eggs = KeshLibCore.Get<EggManager>();
        if (!eggs.AllEggs.TryAdd(m_uniqueID, this))
            Log.Error("Multiple eggs with the same id");

        m_egg.Material.Color = m_eggColor;
        m_originalEggScale = m_egg.Transform.LocalScale;
        eggs.OnEggState += OnEggState;
        RefreshEggState();
    }

    protected override void OnEnable() => RefreshArrow();

    protected override void OnTriggerStay(Collider other)
    {
        // Asked again for as long as the player stays, so the prompt can appear once another
        // interaction has closed.
        if (other.SceneObject.Tag != Tags.PLAYER || !HasEgg || Prompt.GetCurrentInteraction() != EInteractionType.NONE)
            return;

        KeshLibCore.Get<EggCollectButton>().EggNest = this;
        if (EggManager.IsHatching)
        {
            Prompt.ShowInteraction(EInteractionType.EGG_COLLECT, KeshLibCore.Get<Character>().Transform, s_bubbleOffset,
                I18n.GetString("ui_already_hatching_egg"), playTextAnim: true, preventClickThrough: false, buttonDelay: 0);
        }
        else
        {
            Prompt.ShowInteractionWithoutText(EInteractionType.EGG_COLLECT, preventClickThrough: false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER)
            HidePrompt();
    }

    private void OnEggState(bool hasEgg)
    {
        // A player who hatched an egg while standing here is offered this one on the next step.
        HidePrompt();
        RefreshEggState();
    }

    private void HidePrompt()
    {
        // Another nest may have put up the prompt since; only the one that the button points to
        // may take it down.
        if (Prompt.GetCurrentInteraction() == EInteractionType.EGG_COLLECT && KeshLibCore.Get<EggCollectButton>().EggNest == this)
            Prompt.HideInteraction(EInteractionType.EGG_COLLECT);
    }

    private void RefreshArrow() => m_ftueArrow.SetActive(SaveData.EggHatchedCount == 0 && !EggManager.IsHatching);

    private void OfferNotifications()
    {
        var tutorial = KeshLibCore.Get<TutorialManager>();
        if (tutorial.StartedEvolveFtue)
            tutorial.OnEvolveFTUE += LateNotification;
        else
            KeshLibCore.Get<NotificationScreen>().TryShow(m_eggColor);
    }

    private void LateNotification(int evolveStep)
    {
        // Earlier steps must leave the handler subscribed, or the offer that was put off would be
        // lost.
        if (evolveStep != EvolveStep.DONE)
            return;

        KeshLibCore.Get<NotificationScreen>().TryShow(m_eggColor);
        KeshLibCore.Get<TutorialManager>().OnEvolveFTUE -= LateNotification;
    }
}
