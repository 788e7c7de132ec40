namespace Game;

/// <summary>Keeps the tracker out of the way: it comes and goes with the HUD, and in the zoo it lies below the exit.</summary>
public sealed class QuestTrackerPlace : UIBehaviour
{
    private const float FADE_A_SECOND = 6;

    internal UIView m_hud = null!;
    internal CanvasGroup m_group = null!;
    internal Vector2 m_zooOffset;

    protected override void VisibleUpdate()
    {
        bool isInZoo = KeshLibCore.Get<ZooManager>().IsInZoo;
        bool isWanted = isInZoo || (m_hud is { IsVisible: true, IsHiding: false } && !ArenaManager.IsRunning);
        m_group.Alpha = Maths.MoveTowards(m_group.Alpha, isWanted ? 1 : 0, FADE_A_SECOND * Time.UnscaledDelta);

        var rect = (RectTransform)Transform;
        Vector2 place = isInZoo ? m_zooOffset : Vector2.Zero;
        if (isWanted && rect.AnchoredPosition != place)
            rect.AnchoredPosition = place;
    }
}
