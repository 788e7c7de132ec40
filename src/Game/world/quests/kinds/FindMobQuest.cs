/*
 * Searches around the player on each physics step that QuestManager passes on, and finishes the
 * quest when a creature with the wanted ID is in range. It polls, so there is nothing to subscribe
 * to at the start.
 */
namespace Game;

/// <summary>Come close to a creature of one species.</summary>
public sealed class FindMobQuest : QuestHandler
{
    private const float SIGHT = 8;
    private const int MAX_SEEN = 16;

    private static readonly Collider[] s_overlapResults = new Collider[MAX_SEEN];

    /// <summary>The player's own creatures count too: one may come from an egg, the calendar or a fish.</summary>
    private static readonly LayerMask s_seen = LayerMask.Of(Layers.MOB, Layers.ALLY_MOB);

    internal Mob m_mobToFind = null!;

    public override void OnStartQuest()
    {
    }

    /// <summary>
    /// The buffer is static and would otherwise keep the last colliders alive after the quest.
    /// </summary>
    public override void OnEndQuest() => Array.Clear(s_overlapResults);

    public override bool IsQuestAlreadyFinished() => IsInVivadex(m_mobToFind.ID);

    public override string GetQuestLabel() => I18n.GetString("ui_find_animal", Portraits.NameOf(m_mobToFind.ID));

    public override void OnPhysicsStep()
    {
        int count = Physics.OverlapSphere(Player.Transform.Position, SIGHT, s_overlapResults, s_seen);
        for (int i = 0; i < count; i++)
        {
            if (s_overlapResults[i].Get<Mob>()?.ID == m_mobToFind.ID)
            {
                Finish();
                // Finish leads through QuestManager to OnEndQuest, which clears the buffer, so the
                // loop must not read on.
                return;
            }
        }
    }

    public override (int Progress, int Target) GetQuestStatus() => DoneOrNot();

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Portrait(m_mobToFind, isSilhouette: true);
}
