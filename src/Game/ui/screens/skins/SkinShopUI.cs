/*
 * Builds a row of hats behind a bare-headed first entry and lets the player scroll it by dragging
 * or with arrows. Init fills m_instancedSkins on the first show. ArrangeEntries then finds the
 * entry nearest the middle of the screen on each visible frame and keeps its index in m_middle,
 * which the arrows, the unlock text and MiddleSkin read. Once scrolling slows, VisibleUpdate eases
 * that entry to the centre and, unless it is locked, records it in m_lastValidSkin, which OnHiding
 * equips.
 */
namespace Game;

/// <summary>The wardrobe's carousel. The player leaves wearing the last owned hat that settled in the middle.</summary>
public sealed class SkinShopUI : UIBehaviour
{
    public const string VIEW_NAME = "SkinShop";
    public const float HAT_SCALE = 350;

    private const float SPACING = 400;
    private const int SORTING_ORDER = 150;
    private const float SETTLE_SPEED = 250;
    private const float SNAP_RATE = 6;
    private const float ARROW_SECONDS = 0.3f;
    private const float SIDE_SCALE = 0.3f;
    private const float FIRST_HEADING = 140;
    private const float LAST_HEADING = 220;

    private static readonly Vector3 s_noHatOffset = new(0, -40, -150);

    internal RectTransform m_skinHolder = null!;
    internal ScrollView m_scrollRect = null!;
    internal Material m_lockedSkinMaterial = null!;
    internal SceneObject m_noHatObject = null!;
    internal Label m_unlockText = null!;

    /// <summary>What shows and hides with the text, which is part of it.</summary>
    internal SceneObject m_unlockPanel = null!;

    /// <summary>How far from above the hats are seen.</summary>
    internal Quaternion m_tilt = Quaternion.Identity;

    private readonly List<InstancedSkin> m_instancedSkins = [];
    private bool m_initialized;
    private SkinItem? m_lastValidSkin;
    private Tween? m_moveTween;
    private int m_middle;

    public event Action? OnLeaveShop;

    /// <summary>The hat in the middle, owned or not; none on the bare-headed entry.</summary>
    public SkinItem? MiddleSkin => m_instancedSkins.ElementAtOrDefault(m_middle)?.Skin;

    private float Width => m_scrollRect.RectTransform.Size.X;

    public void CloseShop()
    {
        UIView.Hide(instantAction: false);
        OnLeaveShop?.Invoke();
    }

    public void OnArrowClicked(int direction)
    {
        // An index outside the list gives null, so the arrows do nothing at either end.
        if (m_instancedSkins.ElementAtOrDefault(m_middle + direction) is not { } entry)
            return;

        m_scrollRect.Enabled = false;
        m_moveTween?.Kill();
        m_moveTween = m_skinHolder.TweenAnchoredX(HolderXFor(entry), ARROW_SECONDS).Unscaled()
            .OnComplete(() => m_scrollRect.Enabled = true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        if (!m_initialized)
            Init();
        // Hats may have been won since the last visit, so the materials are chosen again on each
        // show.
        RefreshLockedState();

        m_moveTween?.Kill();
        SkinItem? worn = KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT);
        // With no hat worn, null matches the bare-headed entry, whose Skin is null too. A share of
        // 1 jumps there without easing.
        if (m_instancedSkins.Find(entry => entry.Skin == worn) is { } wornEntry)
        {
            FocusOn(wornEntry, share: 1);
            m_lastValidSkin = worn;
        }

        // Needed before the first VisibleUpdate: it switches on the entries that OnHidden switched
        // off and points m_middle at the entry now in focus.
        ArrangeEntries();
    }

    protected override void VisibleUpdate()
    {
        m_scrollRect.Enabled = !UIView.IsShowing && !UIView.IsHiding;
        ArrangeEntries();

        InstancedSkin middle = m_instancedSkins[m_middle];
        m_unlockPanel.SetActive(middle.IsLocked);
        if (middle.IsLocked)
            m_unlockText.Text = I18n.GetString(UnlockKeyOf(middle.Skin!.ObtainType));

        // Snapping waits until no finger is down and the row is slow, and the check below also
        // holds it back while an arrow's tween is moving the same holder.
        bool isSettling = Input.TouchCount == 0 && m_scrollRect.Enabled && MathF.Abs(m_scrollRect.Velocity.X) < SETTLE_SPEED;
        if (!isSettling || m_moveTween is { IsActive: true })
            return;

        // At 60 frames a second the share is 6 / 60, a tenth of the remaining way per frame.
        // FocusOn clamps it to 1, so a frame longer than a sixth of a second does not overshoot.
        FocusOn(middle, Time.UnscaledDelta * SNAP_RATE);
        if (!middle.IsLocked)
            m_lastValidSkin = middle.Skin;
    }

    protected override void OnHiding() => KeshLibCore.EquippedSkins.EquipSkin(SkinCategory.HAT, m_lastValidSkin);

    protected override void OnHidden() => m_instancedSkins.ForEach(entry => entry.SkinObject.SetActive(false));

    /// <summary>
    /// Asked for the locked hat in the middle, so a new way to obtain hats needs a case here, or
    /// scrolling to such a hat throws.
    /// </summary>
    private static string UnlockKeyOf(SkinObtainMethod method) => method switch
    {
        SkinObtainMethod.RANDOM => "ui_Unlock_random",
        SkinObtainMethod.WILD => "ui_Unlock_island",
        SkinObtainMethod.DINO_WILD => "ui_Unlock_island_dino",
        SkinObtainMethod.DAILY_REWARD => "ui_Unlock_daily_reward",
        SkinObtainMethod.ARENA => "ui_Unlock_arena",
        _ => throw new ArgumentOutOfRangeException(nameof(method)),
    };

    private void Init()
    {
        m_initialized = true;
        AddEntry(null, m_noHatObject, scale: 1).LocalPosition += s_noHatOffset;
        foreach (SkinItem skin in KeshLibCore.Get<SkinList>().AllSkin)
        {
            if (skin.ObtainType != SkinObtainMethod.DAILY_REWARD || KeshLibCore.GameParameters.EnableDailyReward)
                AddEntry(skin, skin.Template!, HAT_SCALE);
        }

        // Leaves half a screen beside the first and last entries so that both can reach the
        // middle. With a width of 1000 and 5 entries, the holder is 2600 wide and the entries
        // stand from 500 to 2100.
        m_skinHolder.SizeDelta = m_skinHolder.SizeDelta with { X = Width + (m_instancedSkins.Count - 1) * SPACING };
    }

    private Transform AddEntry(SkinItem? skin, SceneObject template, float scale)
    {
        SceneObject model = template.Copy(m_skinHolder);
        Transform place = model.Transform;
        place.LocalScale *= scale;
        place.LocalPosition = new Vector3(Width / 2 + m_instancedSkins.Count * SPACING, place.LocalPosition.Y * scale, 0);
        ObjectInUI.Adopt(model, SORTING_ORDER);
        MeshRenderer[] renderers = [.. model.GetAllInChildren<MeshRenderer>()];
        // Full scale and own materials are recorded now, because ArrangeEntries overwrites the
        // scale and RefreshLockedState swaps the materials.
        m_instancedSkins.Add(new InstancedSkin(
            skin, model, place.LocalScale, renderers, Array.ConvertAll(renderers, renderer => renderer.SharedMaterial)));
        return place;
    }

    private void RefreshLockedState()
    {
        foreach (InstancedSkin entry in m_instancedSkins)
        {
            for (int i = 0; i < entry.MeshRenderers.Length; i++)
                entry.MeshRenderers[i].SharedMaterial = entry.IsLocked ? m_lockedSkinMaterial : entry.Materials[i];
        }
    }

    /// <summary>Entries grow and turn to the front as they near the middle of the screen.</summary>
    private void ArrangeEntries()
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < m_instancedSkins.Count; i++)
        {
            InstancedSkin entry = m_instancedSkins[i];
            Transform place = entry.SkinObject.Transform;
            float across = place.Position.X / Screen.Width;
            float distance = MathF.Abs(0.5f - across);
            // Full size up to 0.15 of the screen's width from the middle, shrinking to 0.3 at a
            // distance of 0.4. At 0.275 the factor is 0.5 and the scale 0.65.
            place.LocalScale = entry.Scale * Maths.Lerp(SIDE_SCALE, 1, Maths.Clamp01(1.6f - 4 * distance));
            // The heading is 180 degrees in the middle, 140 at 0.9 of the screen's width and 220
            // at 0.1, and stays at those limits beyond them.
            place.LocalRotation =
                m_tilt * Rotations.Yaw(Maths.Lerp(FIRST_HEADING, LAST_HEADING, Maths.Clamp01((0.9f - across) / 0.8f)));
            entry.SkinObject.SetActive(true);
            if (distance < nearest)
                (nearest, m_middle) = (distance, i);
        }
    }

    /// <summary>
    /// The holder moves opposite to the entry: with a width of 1000, the entry at 1300 needs the
    /// holder at -800, and the first entry, at 500, needs 0.
    /// </summary>
    private float HolderXFor(InstancedSkin entry) => Width / 2 - entry.SkinObject.Transform.LocalPosition.X;

    private void FocusOn(InstancedSkin entry, float share)
    {
        m_scrollRect.StopMovement();
        Vector2 at = m_skinHolder.AnchoredPosition;
        m_skinHolder.AnchoredPosition = at with { X = Maths.Lerp(at.X, HolderXFor(entry), Maths.Clamp01(share)) };
    }

    private sealed record InstancedSkin(
        SkinItem? Skin, SceneObject SkinObject, Vector3 Scale, MeshRenderer[] MeshRenderers, Material[] Materials)
    {
        public bool IsLocked => Skin != null && !KeshLibCore.Inventory.HasItem(Skin);
    }
}
