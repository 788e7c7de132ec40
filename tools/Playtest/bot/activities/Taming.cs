/*
 * Keeps to one stunned creature across calls and walks to within nine tenths of the taming
 * distance, so that it stops inside the range and not on its edge.
 */
namespace Playtest;

/// <summary>Goes to a creature that lies stunned on this island, and stays until it is tamed.</summary>
internal sealed class Taming(Bot bot) : IActivity
{
    private const float WELL_WITHIN = 0.9f;

    private Mob? m_stunned;

    public bool TryAct()
    {
        if (KeshLibCore.Get<Vivarix>().StunnedMobs.Count == 0 || bot.Atlas.Here is not { } island)
        {
            return false;
        }
        // Searches the scene again only when the remembered creature no longer qualifies. CAPTURE
        // counts as well as STUN, so the choice holds while the taming is under way.
        if (m_stunned == null || !IsWaiting(m_stunned))
        {
            m_stunned = Scene.FindAll<Mob>().FirstOrDefault(IsWaiting);
        }
        float reach = KeshLibCore.GameParameters.TameDistance * WELL_WITHIN;
        return m_stunned != null && bot.WalkTo(m_stunned.Transform.Position, reach, $"tame {m_stunned.ID}");

        bool IsWaiting(Mob mob) =>
            mob is { IsAlive: true, Behaviour: EMobBehaviour.STUN or EMobBehaviour.CAPTURE }
            && island.Plan.Area.Contains(mob.Transform.Position.XZ());
    }
}
