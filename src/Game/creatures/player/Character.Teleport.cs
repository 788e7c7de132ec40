/*
 * Moves the player to another place, at once or hidden by a screen transition. The request methods
 * hang TeleportTo on the moment when the transition covers the screen. PlaceAt is the step that
 * TeleportTo shares with Respawn, and it resets whatever belonged to the old place.
 */
namespace Game;

/// <summary>The screen transition that hides a teleport.</summary>
public enum ETransitionType
{
    DEFAULT,
    BOAT,
    ARENA,
}

public sealed partial class Character
{
    internal ScreenTransitionDefinition m_teleportTransition;
    internal ScreenTransitionDefinition m_boatTransition;
    internal ScreenTransitionDefinition m_arenaTransition;

    public event Action? OnTeleported;

    private static ScreenTransitionHandler Transitions => KeshLibCore.Get<ScreenTransitionHandler>();

    /// <summary>False, and nothing moves, while another transition runs.</summary>
    public bool RequestTeleport(Vector3 position, ETransitionType transitionType, Action? callback = null)
    {
        ScreenTransitionDefinition transition = transitionType switch
        {
            ETransitionType.ARENA => m_arenaTransition,
            ETransitionType.BOAT => m_boatTransition,
            _ => m_teleportTransition,
        };
        // Assigned rather than added, so an earlier teleport's target and callback do not run
        // again. The callback comes last, when the player already stands at the new place.
        transition.OnFullyAppearedAction = () =>
        {
            TeleportTo(position);
            KeshLibCore.Get<MapSystem>().SwitchToNormalViewNoAnim();
            callback?.Invoke();
        };
        return Transitions.Show(transition);
    }

    public bool RequestTeleportToSavedSpawn() => RequestTeleport(OpenSpawnPoint(null), ETransitionType.DEFAULT);

    public bool RequestTeleportToSpawnZone(SpawnZone zone, ETransitionType transitionType)
    {
        zone.UnlockSectionIfNecessary();
        return RequestTeleport(zone.Transform.Position, transitionType);
    }

    public void TeleportTo(Vector3 position)
    {
        PlaceAt(position);
        // Follows PlaceAt, which has moved the leader whose pack position the creatures go to.
        Leader.TeleportMobsToPackPosition();
        OnTeleported?.Invoke();
    }

    /// <summary>Finds the saved zone, or the named one, and makes sure that there is ground under it.</summary>
    private Vector3 OpenSpawnPoint(string? overrideZoneId)
    {
        var (zone, position) = KeshLibCore.Get<SpawnZoneManager>().GetSpawnPos(this, overrideZoneId);
        // There may be no zone, and then the position is used as it is.
        zone?.UnlockSectionIfNecessary();
        return position;
    }

    private void PlaceAt(Vector3 position)
    {
        Transform.SetPositionAndRotation(position, Quaternion.Identity);
        // Speed gathered in a fall would otherwise carry on at the new place.
        m_velocity = Vector3.Zero;
        // Lets the next contact with the ground look up the section straight away.
        m_sectionRefreshTimer = 0;
        Leader.Transform.Rotation = Quaternion.Identity;
        Leader.RepositionTransform();
        // Without this the trail would stretch from the old place to the new.
        m_bikeTrail?.Clear();
    }
}
