/*
 * Adds the species' base value to the record's own bonus for each stat and paints the sum as full
 * stars. A record whose species is not found leaves the stars as they were.
 */
namespace Game;

/// <summary>A creature's points of health, strength and speed, as three rows of stars.</summary>
public sealed class MobStatPanel : UIBehaviour
{
    internal Sprite m_starEmpty = null!;
    internal Sprite m_starFull = null!;
    internal Image[] m_hpStars = [];
    internal Image[] m_atkStars = [];
    internal Image[] m_atkSpdStars = [];

    public void SetMob(MobData mobData)
    {
        if (KeshLibCore.Get<MobReferenceManager>().GetMobForId(mobData.Id) is { } species)
        {
            UpdateStarCount(m_hpStars, species.BaseHitPoint + mobData.BonusHitPoint);
            UpdateStarCount(m_atkStars, species.BaseAttackStrength + mobData.BonusAttackStrength);
            UpdateStarCount(m_atkSpdStars, species.BaseAttackSpeed + mobData.BonusAttackSpeed);
        }
    }

    public void UpdateStarCount(Image[] stars, int starCount)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            // With 5 stars and a count of 3, indexes 0 to 2 are full; a count above 5 fills the
            // row, and 0 or less empties it.
            stars[i].Sprite = i < starCount ? m_starFull : m_starEmpty;
        }
    }
}
