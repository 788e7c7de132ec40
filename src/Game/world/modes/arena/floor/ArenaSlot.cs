/*
 * Holds one creature of a side and shows the state of its place. Init ties it to a spot and
 * decides whether it is draggable; only such slots animate in OnFrame, where they vanish during a
 * fight or after the tournament, swell and tint under a drag, and show a plus while
 * CanAddMobDirectly holds. ArenaDragAndDrop sets Mob and Hovered from outside, and the slot merely
 * reads them each frame.
 */
namespace Game;

/// <summary>One creature's place on the arena floor. On the player's side it answers a drag and offers to be filled.</summary>
public sealed class ArenaSlot : Component
{
    private const float VANISH_SPEED = 12;
    private const float SWELL_SPEED = 4;
    private const float TINT_RATE = 12;
    private const float PLUS_RATE = 8;

    internal float m_hoverScale = 1.2f;
    internal Color m_hoverColor;
    internal SpriteRenderer m_renderer = null!;
    internal SpriteRenderer m_plusIconRenderer = null!;

    private Mob? m_mob;
    private bool m_isDraggableSlot;
    private Vector3 m_plusIconScale;

    public ArenaSpot SlotDefinition { get; private set; } = null!;

    /// <summary>None, too, once the creature is gone from the world.</summary>
    public Mob? Mob
    {
        // A creature that died reads as null, so the slot counts as empty without anyone clearing
        // it.
        get => m_mob is { IsAlive: true } ? m_mob : null;
        set => m_mob = value;
    }

    public bool Hovered { get; set; }

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    public void Init(ArenaSpot spot, bool isDraggableSlot)
    {
        (SlotDefinition, m_isDraggableSlot) = (spot, isDraggableSlot);
        // Slots that cannot be dragged to never reach UpdatePlusIcon, so the icon has to be hidden
        // here.
        m_plusIconRenderer.SceneObject.SetActive(false);
    }

    public bool CanAddMobDirectly() =>
        m_isDraggableSlot && !Arena.IsFightOnGoing && Mob == null && !KeshLibCore.Get<Character>().IsTeamFull;

    /// <summary>The creature walks home in about a second, and cannot be picked up on the way.</summary>
    public void MoveMobToSpot()
    {
        if (Mob is not { } mob)
            return;

        mob.Collider.Enabled = false;
        // The distance goes in as the pace, which is why 2 units and 6 units take the same time.
        float distance = Vector3.Distance(mob.Transform.Position, Transform.Position);
        mob.MoveTo(Transform.Position, distance, EMobBehaviour.AWAIT_ORDER, OnMobMovedToSpot);
    }

    public void OnMobMovedToSpot()
    {
        // Mob is read again on arrival: if the creature died on the way, nothing happens.
        Mob?.Collider.Enabled = true;
        Mob?.LookAtDir(Vector3.UnitZ, EMobBehaviour.AWAIT_ORDER, null);
    }

    /// <summary>
    /// Kept because UpdatePlusIcon shrinks the icon to zero and needs a size to grow back to.
    /// </summary>
    protected override void OnCreate() => m_plusIconScale = m_plusIconRenderer.Transform.LocalScale;

    protected override void OnFrame()
    {
        if (!m_isDraggableSlot)
            return;

        Transform.LocalScale = Arena.IsFightOnGoing || Arena.TournamentFinished
            ? Maths.MoveTowards(Transform.LocalScale, Vector3.Zero, VANISH_SPEED * Time.Delta)
            : Maths.MoveTowards(Transform.LocalScale, new Vector3(Hovered ? m_hoverScale : 1), SWELL_SPEED * Time.Delta);
        // Covers a share of the remaining gap, about a fifth per frame at 60 frames per second, so
        // the tint starts fast and eases out.
        m_renderer.Color = Color.Lerp(m_renderer.Color, Hovered ? m_hoverColor : Color.White, TINT_RATE * Time.Delta);
        UpdatePlusIcon();
    }

    private void UpdatePlusIcon()
    {
        Transform plus = m_plusIconRenderer.Transform;
        bool isShown = CanAddMobDirectly();
        if (isShown != plus.SceneObject.ActiveSelf)
        {
            plus.SceneObject.SetActive(isShown);
            // Zeroed at each change, so that the icon grows from nothing whenever it appears.
            plus.LocalScale = Vector3.Zero;
        }

        if (isShown)
            plus.LocalScale = Vector3.Lerp(plus.LocalScale, m_plusIconScale, Maths.Clamp01(PLUS_RATE * Time.Delta));
    }
}
