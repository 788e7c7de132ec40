/*
 * Announces the next tournament's prize on one of three panels, or hides altogether. Refresh runs
 * a frame after the start and again whenever the character teleports: FillPanel fills and picks
 * the panel, then Refresh switches the others off.
 */
namespace Game;

/// <summary>Floats over a gate with the prize of the next tournament.</summary>
public sealed class ArenaRewardBubble : Component
{
    internal SceneObject m_coinPanel = null!;
    internal SceneObject m_hatRewardPanel = null!;
    internal SceneObject m_animalRewardPanel = null!;
    internal Label m_coinText = null!;
    internal RawImage m_animalPortrait = null!;

    protected override void OnStart()
    {
        KeshLibCore.Get<Character>().OnTeleported += Refresh;
        this.InvokeNextFrame(Refresh);
    }

    private void Refresh()
    {
        SceneObject? shown = FillPanel();
        // Refresh hangs on the character's event and not on this object's updates, so a later
        // teleport can switch a hidden bubble on again.
        SceneObject.SetActive(shown != null);
        foreach (SceneObject panel in new[] { m_animalRewardPanel, m_hatRewardPanel, m_coinPanel })
            panel.SetActive(panel == shown);
    }

    /// <summary>Answers with the panel that shows the prize; none when there is nothing to announce.</summary>
    private SceneObject? FillPanel()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        if (!ArenaManager.IsUnlocked || !parameters.EnableArena || !parameters.ShowArenaRewardBubble)
            return null;

        var (species, hat, coins) = KeshLibCore.Get<ArenaManager>().GetRewardForUpcomingTournament();
        if (species != null)
        {
            m_animalPortrait.Texture = Portraits.Of(species.ID);
            return m_animalRewardPanel;
        }

        // With skins switched off a hat is passed over and the coins are announced instead.
        if (hat != null && parameters.EnableSkins)
            return m_hatRewardPanel;

        m_coinText.Text = $"+{coins}";
        return coins != 0 ? m_coinPanel : null;
    }
}
