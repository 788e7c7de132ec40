namespace Game;

/// <summary>Something special that a beaten pack leaves behind. Walking over it opens a screen that offers it.</summary>
public abstract class BonusItem : Item
{
    private const float UPWARD_IMPULSE = 7;
    private const float TURNS_PER_SECOND = 0.5f;
    private const float GRAB_DISTANCE_SQR = 1.2f;
    private const float MIN_LIFE_ONCE_OFFERED = 10;

    internal string m_viewName = "";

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
    }

    protected override void CollectItemEffect()
    {
        UIView view = KeshLibCore.Get<UIViewManager>().GetView(m_viewName)!;
        m_timeBeforeDeath = MathF.Max(m_timeBeforeDeath, MIN_LIFE_ONCE_OFFERED);
        view.Require<BonusItemScreen>().SetBonusItem(this);
        view.FinishHideAndShow();
    }

    protected override float GrabDistance() => GRAB_DISTANCE_SQR;
}
