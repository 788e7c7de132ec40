namespace Engine;

// A change flags the layouts it bears on and a trail from them up to the canvas, so that an update visits nothing else.
public sealed partial class RectTransform
{
    private bool m_needsLayout = true;
    private bool m_needsLayoutBelow = true;

    internal bool IsLayoutPending => m_needsLayout || m_needsLayoutBelow;

    /// <summary>Says that the size this rectangle asks for, or the way it arranges its children, has changed.</summary>
    public void MarkLayoutDirty()
    {
        if (SceneObject == null || Layout.IsArranging(this))
        {
            return;
        }

        RectTransform top = this;
        m_needsLayout = true;
        while (top.Parent is RectTransform parent && parent.Get<LayoutGroup>() != null && !Layout.IsArranging(parent))
        {
            top = parent;
            top.m_needsLayout = true;
        }
        for (Transform? above = top.Parent; above != null && !Layout.IsArranging(above); above = above.Parent)
        {
            (above as RectTransform)?.m_needsLayoutBelow = true;
        }
        Layout.NoteChange();
    }

    internal bool TakeNeedsLayout()
    {
        bool needsLayout = m_needsLayout;
        m_needsLayout = m_needsLayoutBelow = false;
        return needsLayout;
    }

    protected override void OnChildrenChanged()
    {
        // A child that was switched off kept its flags, and needs the trail laid again.
        m_needsLayoutBelow = true;
        MarkLayoutDirty();
    }
}
