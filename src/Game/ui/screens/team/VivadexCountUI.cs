/*
 * Shows the count of owned creatures and avoids work while out of sight. A change that arrives
 * when the view is hidden only sets m_dirty, and the next OnShow writes the current count without
 * typing it out.
 */
namespace Game;

/// <summary>The number of creatures owned, typed out anew when it changes in sight.</summary>
public sealed class VivadexCountUI : UIBehaviour
{
    private AutoTextAnimation m_textPlayer = null!;
    /// <summary>
    /// True from the start, so that the first showing writes a number even if nothing has changed.
    /// </summary>
    private bool m_dirty = true;

    private static Vivarix Root => KeshLibCore.Get<Vivarix>();

    public void RefreshText(int amount, bool preventAnimation)
    {
        m_dirty = !UIView.IsVisible;
        if (m_dirty)
        {
            return;
        }

        if (preventAnimation)
        {
            m_textPlayer.SetTextDirectly($"{amount}");
        }
        else
        {
            m_textPlayer.Type($"{amount}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_textPlayer = Require<AutoTextAnimation>();
        Root.OnVivadexChanged += () => RefreshText(Root.VivadexCount, preventAnimation: false);
    }

    protected override void OnShow()
    {
        if (m_dirty)
        {
            RefreshText(Root.VivadexCount, preventAnimation: true);
        }
    }
}
