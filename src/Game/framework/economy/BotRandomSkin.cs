/*
 * Picks a random skin for each category on creation, collects them in a fresh SkinInventory and
 * gives the finished outfit to the SkinProvider.
 */
namespace Game;

/// <summary>Dresses a computer-controlled character at random.</summary>
public sealed class BotRandomSkin : Component
{
    /// <summary>The skins to draw from, indexed by category.</summary>
    internal SkinList[] m_skinToUnlock = [];

    protected override void OnCreate()
    {
        var worn = new SkinInventory();
        for (int category = 0; category < m_skinToUnlock.Length; category++)
        {
            SkinItem[] skins = m_skinToUnlock[category].Skins;
            // A category without skins is left unset, as there is nothing to pick from.
            if (skins.Length > 0)
            {
                worn.EquipSkin((SkinCategory)category, Rng.Shared.Pick(skins));
            }
        }

        Require<SkinProvider>().EquippedSkin = worn;
    }

    public sealed class SkinList
    {
        public SkinItem[] Skins = [];
    }
}
