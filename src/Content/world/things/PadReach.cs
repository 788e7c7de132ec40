namespace Content;

/// <summary>
/// Fits a price sign's trigger to the player as the camera draws them: a rider sits higher than a walker stands, and the
/// bike reaches further to the sides than a body does.
/// </summary>
public sealed class PadReach : Component
{
    internal BoxCollider m_trigger = null!;
    internal Bounds m_onFoot;
    internal Bounds m_riding;

    private Character m_player = null!;
    private bool? m_isRiding;

    protected override void OnStart()
    {
        m_player = KeshLibCore.Get<Character>();
        Fit();
    }

    protected override void OnPhysicsStep() => Fit();

    private void Fit()
    {
        if (m_isRiding == m_player.IsBiking)
            return;

        m_isRiding = m_player.IsBiking;
        Bounds reach = m_player.IsBiking ? m_riding : m_onFoot;
        (m_trigger.Center, m_trigger.Size) = (reach.Center, reach.Size);
    }
}
