/*
 * Turns touches into moves of creatures between the player's slots. OnFrame drives it: a press
 * either picks up a creature or, on an empty slot, opens the team screen; a held finger carries
 * the creature and marks the slot below; a release drops it there, swaps it with the one in place,
 * or sends it back. m_draggingMob and m_startingSlot are set and cleared together, and ForgetDrag
 * ends each drag. The collider of a creature on the move is what tells CanStartGame to wait.
 */
namespace Game;

/// <summary>Between battles, the player drags creatures from slot to slot and taps an empty slot to fill it.</summary>
public sealed class ArenaDragAndDrop : Component
{
    private const float RAY_LENGTH = 50;
    private const float GRAB_RADIUS = 0.7f;
    private const float TAP_RADIUS = 0.5f;
    private const float HOVER_RADIUS = 0.7f;
    private const float LIFT_DISTANCE = 2;
    private const float LIFT_RATE = 5;
    private const float SILENT_SECONDS = 0.1f;
    private const float DROP_SECONDS = 0.1f;
    private const float RETURN_SECONDS = 0.2f;
    private const string HOVER_CUE = "Arena_Hover_Slot";

    internal LayerMask m_allyMobLayer;
    internal LayerMask m_slotLayers;
    internal LayerMask m_groundLayer;

    private Mob? m_draggingMob;
    private ArenaSlot? m_startingSlot;
    private ArenaSlot? m_lastHoveredSlot;
    private float m_dragTime;

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    private static Camera CurrentCamera => KeshLibCore.Get<CameraManager>().CurrentCamera;

    /// <summary>A creature's collider is off for as long as it is carried, swapped or walking back to its slot.</summary>
    public bool CanStartGame() => Arena.PlayerSlots.ArenaSlots.All(slot => slot.Mob is not { Collider.Enabled: false });

    protected override void OnFrame()
    {
        bool isArranging = Arena is { IsInArena: true, IsFightOnGoing: false, TournamentFinished: false };
        // Checked before the early return, so that a drag cannot outlive the time for arranging
        // and the hover mark is cleared.
        if (m_draggingMob != null && !(isArranging && m_draggingMob.IsAlive))
            ForgetDrag();
        if (!isArranging)
            return;

        if (m_draggingMob == null && InputHelper.IsTouchDownNoUI())
            OnPress();
        if (m_draggingMob == null)
            return;

        // A finger that is neither down nor released in this very frame was lost, so the creature
        // goes back to its slot.
        if (InputHelper.IsTouch())
            UpdateDragAndDropPosition();
        else
            Drop(InputHelper.IsTouchUp() ? UpdateDragAndDropPosition() : null);
        m_dragTime += Time.Delta;
    }

    /// <summary>What lies under the finger or, failing that, within a radius of it.</summary>
    private static RaycastHit Raycast(LayerMask mask, float radiusIfFail)
    {
        Ray ray = CurrentCamera.ScreenPointToRay(InputHelper.GetTouchPosition());
        // The sphere is tried only if the exact ray misses, and a radius of 0 rules it out. After
        // a miss the hit has no Collider, which is what callers test.
        if (!Physics.Raycast(ray, out RaycastHit hit, RAY_LENGTH, mask) && radiusIfFail > 0)
            Physics.SphereCast(ray, radiusIfFail, out hit, RAY_LENGTH, mask);
        return hit;
    }

    private static void Send(Mob mob, ArenaSlot slot, float seconds)
    {
        // It may still be walking back from the last battle.
        mob.StartBehaviour(EMobBehaviour.AWAIT_ORDER);
        mob.RendererTransform.Rotation = Quaternion.Identity;
        mob.Collider.Enabled = false;
        mob.Transform.TweenPosition(slot.Transform.Position, seconds).OnComplete(() => mob.Collider.Enabled = true);
        // The slot is taken at once, not on arrival, so that nothing else is put there meanwhile.
        slot.Mob = mob;
    }

    private void OnPress()
    {
        m_dragTime = 0;
        // Creatures go before slots: a press that starts a drag never counts as a tap on the slot
        // beneath.
        if (Raycast(m_allyMobLayer, GRAB_RADIUS).Collider?.Get<Mob>() is { } mob)
            StartDragAndDrop(mob);
        if (m_draggingMob != null || Raycast(m_slotLayers, TAP_RADIUS).Collider?.Get<ArenaSlot>() is not { } slot)
            return;

        if (slot.CanAddMobDirectly())
        {
            // The slot must be noted before the screen opens, as the next creature to join goes
            // there.
            Arena.PlayerSlots.SetClickedSlot(slot);
            KeshLibCore.Get<TeamScreen>().Show(true);
        }
    }

    private void StartDragAndDrop(Mob mob)
    {
        // A creature that stands on no slot would have nowhere to go back to.
        m_startingSlot = Arena.PlayerSlots.GetSlotForMob(mob);
        if (m_startingSlot == null)
            return;

        m_draggingMob = mob;
        mob.Collider.Enabled = false;
    }

    /// <summary>Carries the creature under the finger, and answers with the slot that it is over.</summary>
    private ArenaSlot? UpdateDragAndDropPosition()
    {
        ArenaSlot? slot = null;
        // Off the ground the creature stays where it was and no slot is marked, so letting go
        // there sends it back.
        if (Raycast(m_groundLayer, 0) is { Collider: not null } ground)
        {
            Vector3 toCamera = (CurrentCamera.Transform.Position - ground.Point).Normalized();
            // The creature rises towards the camera over 0.2 seconds: 1 unit at 0.1 seconds, then
            // the full 2.
            float lift = LIFT_DISTANCE * MathF.Min(m_dragTime * LIFT_RATE, 1);
            m_draggingMob!.Transform.Position = ground.Point + toCamera * lift - Vector3.UnitY * (m_draggingMob.Height / 2);
            slot = Raycast(m_slotLayers, HOVER_RADIUS).Collider?.Get<ArenaSlot>();
        }

        Hover(slot);
        return slot;
    }

    private void Hover(ArenaSlot? slot)
    {
        // This runs on each frame of a drag, so only a change of slot may sound and vibrate.
        if (slot == m_lastHoveredSlot)
            return;

        m_lastHoveredSlot?.Hovered = false;
        m_lastHoveredSlot = slot;
        if (slot == null)
            return;

        slot.Hovered = true;
        // The slot that the creature is lifted from is marked at once, and should not sound.
        if (m_dragTime > SILENT_SECONDS)
            Audio.Play(HOVER_CUE);
        Platform.Haptics.Play(EHapticType.SELECTION);
    }

    private void Drop(ArenaSlot? slot)
    {
        // The starting slot has to be emptied first. Dropped back on it, the creature then finds
        // no other there and simply settles; in a swap, the other moves in before the dragged one
        // takes the new slot.
        m_startingSlot!.Mob = null;
        if (slot?.Mob is { } other)
            Send(other, m_startingSlot, RETURN_SECONDS);
        Send(m_draggingMob!, slot ?? m_startingSlot, slot == null ? RETURN_SECONDS : DROP_SECONDS);
        ForgetDrag();
    }

    private void ForgetDrag()
    {
        Hover(null);
        (m_draggingMob, m_startingSlot) = (null, null);
    }
}
