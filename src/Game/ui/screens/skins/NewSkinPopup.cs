namespace Game;

/// <summary>A hat that the player has just won, turning above the choice to wear it or keep it.</summary>
public sealed class NewSkinPopup : UIBehaviour
{
    public const int SORTING_ORDER = 204;
    public const float PREVIEW_SCALE = 47;

    private const float DEGREES_PER_SECOND = 70;

    internal Transform m_newSkinParent = null!;
    internal Label m_nameText = null!;

    private SceneObject? m_lastSkin;
    private SkinItem? m_skinItem;
    private Action? m_onWear;
    private Action? m_onCancel;

    public void Init(SkinItem skinItem, Action? onWear, Action? onCancel)
    {
        (m_skinItem, m_onWear, m_onCancel) = (skinItem, onWear, onCancel);
        m_nameText.Text = skinItem.GetDisplayName();
        m_lastSkin?.Destroy();
        m_lastSkin = skinItem.Template!.Copy(m_newSkinParent);
        m_lastSkin.Transform.LocalScale = new Vector3(PREVIEW_SCALE);
        ObjectInUI.Adopt(m_lastSkin, SORTING_ORDER);
    }

    public void WearSkin() => Take(wear: true, m_onWear);

    public void Cancel() => Take(wear: false, m_onCancel);

    protected override void VisibleUpdate() =>
        m_lastSkin?.Transform.Rotate(Vector3.UnitY, DEGREES_PER_SECOND * Time.UnscaledDelta);

    protected override void OnHidden()
    {
        // The popup is also told this when it is switched on in a view that is about to show, with its hat still to give.
        if (m_skinItem != null)
            return;

        m_lastSkin?.Destroy();
        m_lastSkin = null;
    }

    /// <summary>A hat that is on show has been paid for or won, so closing the game does not lose it.</summary>
    protected override void OnApplicationQuit() => Take(wear: false, then: null);

    private void Take(bool wear, Action? then)
    {
        if (m_skinItem is not { } skin)
            return;

        m_skinItem = null;
        KeshLibCore.Inventory.AddItem(skin);
        if (wear)
            skin.Use(1);
        then?.Invoke();
    }
}
