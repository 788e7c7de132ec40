/*
 * Plays a punch on the tapped map button and asks for a teleport to its parent's position, unless
 * a screen transition is already showing.
 */
namespace Game;

/// <summary>A heal zone as the map shows it; a tap sends the player to its parent.</summary>
public sealed class HealZoneTeleportButton : Component
{
    private const float PUNCH = 0.2f;
    private const float PUNCH_SECONDS = 0.3f;
    private const int PUNCH_VIBRATO = 2;

    private Vector3 m_baseScale;

    public void OnClick()
    {
        if (KeshLibCore.Get<ScreenTransitionHandler>().IsVisible)
            return;

        // Ends a punch that is still running, so that quick taps do not stack on an already
        // swollen scale.
        Transform.CompleteTweens();
        Transform.PunchScale(m_baseScale * PUNCH, PUNCH_SECONDS, PUNCH_VIBRATO, elasticity: 1).Unscaled()
            .OnComplete(() => Transform.LocalScale = m_baseScale);
        DesignEvents.Track("Teleport:UseHealZoneButton");
        KeshLibCore.Get<Character>().RequestTeleport(Transform.Parent!.Position, ETransitionType.DEFAULT);
    }

    protected override void OnEnable() => Transform.CompleteTweens();

    protected override void OnStart()
    {
        m_baseScale = Transform.LocalScale;
        Require<Canvas>().WorldCamera = KeshLibCore.Get<MapSystem>().MapCamera;
    }
}
