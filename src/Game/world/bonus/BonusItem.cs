namespace Game;

/// <summary>Something special that a beaten pack leaves behind. Walking over it opens a screen that offers it.</summary>
public abstract class BonusItem : Item
{
    private const float UPWARD_IMPULSE = 7;
    private const float TURNS_PER_SECOND = 0.5f;
    private const float GRAB_DISTANCE_SQR = 1.2f;
    private const float MIN_LIFE_ONCE_OFFERED = 10;

    /// <summary>Before it goes, it blinks for this long, faster and faster.</summary>
    private const float WARNING_SECONDS = 5;
    private const float BLINKS_PER_SECOND = 3;

    internal string m_viewName = "";

    private MeshRenderer[]? m_models;
    private bool m_isOffered;

    public abstract void AcceptBonus();

    public override void DestroyItem() => SceneObject.Destroy();

    public void SpawnEffect()
    {
        float x = Rng.Shared.Range(-BONUS_ITEM_FORCE_OFFSET, BONUS_ITEM_FORCE_OFFSET);
        float z = Rng.Shared.Range(-BONUS_ITEM_FORCE_OFFSET, BONUS_ITEM_FORCE_OFFSET);
        Rigidbody.AddImpulse(new Vector3(x, UPWARD_IMPULSE, z));
        Audio.Play(KeshLibCore.Get<MobFXManager>().CoinSpawnSFX);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_timeBeforeGrab = KeshLibCore.GameParameters.TimeBeforeBonusItemCanBePickedUp;
        m_timeBeforeDeath = KeshLibCore.GameParameters.TimeBeforeBonusItemDisappears;
        m_rotationSpeed = TURNS_PER_SECOND;
        m_isOffered = false;
    }

    /// <summary>Its last seconds on the ground blink, so that it does not simply vanish; once offered it stays still.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        bool isWarning = !m_isOffered && m_timeBeforeDeath is > 0 and < WARNING_SECONDS;
        if (!isWarning && m_models == null)
            return;

        // Made on the ground, after a dropped hat has been dressed.
        m_models ??= [.. SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        float elapsed = WARNING_SECONDS - m_timeBeforeDeath;
        bool isShown = !isWarning || MathF.Sin(MathF.Tau * BLINKS_PER_SECOND * elapsed * (1 + elapsed / WARNING_SECONDS)) > -0.3f;
        foreach (MeshRenderer model in m_models)
            model.Enabled = isShown;
    }

    protected override void CollectItemEffect()
    {
        UIView view = KeshLibCore.Get<UIViewManager>().GetView(m_viewName)!;
        m_isOffered = true;
        m_timeBeforeDeath = MathF.Max(m_timeBeforeDeath, MIN_LIFE_ONCE_OFFERED);
        view.Require<BonusItemScreen>().SetBonusItem(this);
        view.FinishHideAndShow();
    }

    protected override float GrabDistance() => GRAB_DISTANCE_SQR;
}
