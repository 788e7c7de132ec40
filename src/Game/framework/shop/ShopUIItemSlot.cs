/*
 * Binds one item to a slot and shows whether the inventory has it. Init stores the item, lets a
 * subclass draw it through OnItemSet and reads ownership; OnShow repeats that read and can pop the
 * slot in. PopIn and OnClick share m_lastScaleTweener, so each ends the other's scaling first,
 * while Flash animates the highlight alone for a random unlock.
 */
namespace Game;

/// <summary>One item of a shop: a lock until it is owned, then its picture, which uses the item when tapped.</summary>
public class ShopUIItemSlot : Component
{
    private const float POP_SECONDS = 0.2f;
    private const float POP_DELAY = 0.4f;
    private const float POP_STAGGER = 0.1f;
    private const float FLASH_SECONDS = 0.2f;

    internal Image m_backgroundImage = null!;
    internal Image m_lockedIcon = null!;
    internal SceneObject m_itemIconObject = null!;
    internal Image m_highlightImage = null!;
    internal bool m_animate = true;

    private int m_animationOrder;
    private Tween? m_lastScaleTweener;

    [RunTime] public UIShopPage Page { get; private set; } = null!;
    [RunTime] public GItem Item { get; private set; } = null!;
    [RunTime] public bool UnlockedItem { get; private set; }

    public void Init(UIShopPage page, GItem item, int animationOrder)
    {
        (Page, Item, m_animationOrder) = (page, item, animationOrder);
        OnItemSet(item);
        RefreshSlot();
    }

    public void OnShow()
    {
        // Order 3, for example, waits 0.4 + 0.1 * 3 = 0.7 seconds.
        if (m_animate)
            PopIn(POP_SECONDS, POP_DELAY + POP_STAGGER * m_animationOrder);
        RefreshSlot();
    }

    public void PopIn(float seconds, float delay = 0)
    {
        m_lastScaleTweener?.Kill();
        // Zero at once, so the slot stays hidden through the delay too.
        Transform.LocalScale = Vector3.Zero;
        m_lastScaleTweener = Transform.TweenScale(1, seconds).Delay(delay).Ease(Curve.BackOut);
    }

    public void RefreshSlot()
    {
        // A snapshot, not a live value: call this again after the inventory changes, since prices
        // and draws count UnlockedItem.
        UnlockedItem = KeshLibCore.Inventory.HasItem(Item);
        m_itemIconObject.SetActive(UnlockedItem);
        m_lockedIcon.SceneObject.SetActive(!UnlockedItem);
    }

    public void OnClick()
    {
        m_lastScaleTweener?.Kill();
        // The killed tween may have left the scale partway, and the punch must start from full
        // size.
        Transform.LocalScale = Vector3.One;
        m_lastScaleTweener = Transform.PunchScale(ShopButton.PUNCH, ShopButton.PUNCH_SECONDS, vibrato: 1);
        if (UnlockedItem)
            Item.Use(1);
    }

    /// <summary>The callback comes when the highlight is at its brightest.</summary>
    public void Flash(Action highlightComplete) => new Sequence(SceneObject)
        .Append(m_highlightImage.TweenAlpha(1, FLASH_SECONDS))
        .AppendCallback(highlightComplete)
        .Append(m_highlightImage.TweenAlpha(0, FLASH_SECONDS));

    protected virtual void OnItemSet(GItem item) { }
}
