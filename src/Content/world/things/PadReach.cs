namespace Content;

/// <summary>
/// Fits a price sign's trigger, each physics step, to where the player may stand while the camera draws any of them over
/// the pad: short of it while their head or hat shows over its near part, beside it by as far as the bike reaches along its
/// heading, and never past the far edge, where they would be drawn behind it. The fit is the pad's reach along the row and
/// the column of ground that the player stands on, since a hat's brim that would reach over the pad's side from in front of
/// it shows beyond it from beside it.
/// </summary>
public sealed class PadReach : Component
{
    /// <summary>Further than the tallest hat on the saddle shows north of the feet.</summary>
    private const float FITTING_DISTANCE = 10;

    internal BoxCollider m_trigger = null!;

    /// <summary>Half the pad as drawn on the ground, about this object.</summary>
    internal Vector2 m_padHalfSize;
    internal float m_padHeight;
    internal float m_triggerHeight;

    private DrawnOutline m_outline = null!;
    private float m_bodyRadius;

    protected override void OnStart()
    {
        var player = KeshLibCore.Get<Character>();
        m_outline = player.Require<DrawnOutline>();
        m_bodyRadius = player.Require<CharacterController>().Radius;
        Fit();
    }

    protected override void OnPhysicsStep()
    {
        if (Vector3.DistanceSquared(m_outline.Transform.Position, Transform.Position) < FITTING_DISTANCE * FITTING_DISTANCE)
            Fit();
    }

    /// <summary>The feet may stand wherever some of the covered ground lies on the pad; the body meets the trigger a radius early.</summary>
    private void Fit()
    {
        Vector2 toFeet = (m_outline.Transform.Position - Transform.Position).XZ();
        var reach = m_outline.Measure(-m_padHalfSize - toFeet, m_padHalfSize - toFeet,
            Transform.Position.Y + m_padHeight - m_outline.Transform.Position.Y);
        if (m_trigger.Enabled == reach.IsEmpty)
            m_trigger.Enabled = !reach.IsEmpty;
        if (reach.IsEmpty)
            return;

        Vector2 low = -m_padHalfSize - reach.Max + new Vector2(m_bodyRadius);
        Vector2 high = m_padHalfSize - reach.Min - new Vector2(m_bodyRadius);
        Vector2 centre = (low + high) / 2;
        m_trigger.Center = new Vector3(centre.X, m_triggerHeight / 4, centre.Y);
        m_trigger.Size = new Vector3(high.X - low.X, m_triggerHeight, high.Y - low.Y);
    }
}
