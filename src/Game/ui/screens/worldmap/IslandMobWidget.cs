/*
 * Picks the look of one creature each time the list is shown: a full-colour portrait if owned,
 * otherwise a darkened portrait, or an egg if that is how it is obtained. A creature whose way of
 * being obtained is switched off in the game parameters is deactivated on creation.
 */
namespace Game;

/// <summary>A creature in an island's list: a shadow or an egg until it is owned.</summary>
public sealed class IslandMobWidget : UIBehaviour
{
    private static readonly Color s_unknown = new(0.1f, 0.1f, 0.1f);

    internal Mob m_mobTemplate = null!;
    internal RawImage m_portrait = null!;
    internal Image m_eggImage = null!;
    internal Image m_eggColorImage = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        bool isOutOfReach = m_mobTemplate.ObtainType switch
        {
            EMobObtainType.EGG => !KeshLibCore.GameParameters.EnableEggs,
            EMobObtainType.FISHING => !KeshLibCore.GameParameters.EnableFishing,
            _ => false,
        };
        if (isOutOfReach)
            SceneObject.SetActive(false);
    }

    protected override void OnShow()
    {
        string id = m_mobTemplate.ID;
        bool isOwned = KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(id);
        // The portrait is looked up once and kept for later shows.
        m_portrait.Texture ??= Portraits.Of(id);
        m_portrait.Color = isOwned ? Color.White : s_unknown;

        bool showsEgg = !isOwned && m_mobTemplate.ObtainType == EMobObtainType.EGG;
        m_eggImage.SceneObject.SetActive(showsEgg);
        m_portrait.SceneObject.SetActive(!showsEgg);
        if (showsEgg)
        {
            // With no hatching nest the left side is null, so the egg stays dark and its colour
            // layer transparent.
            bool isHatching = KeshLibCore.Get<EggManager>().HatchingNest?.MobInside.ID == id;
            m_eggImage.Color = isHatching ? Color.White : s_unknown;
            m_eggColorImage.Color = m_eggColorImage.Color.WithAlpha(isHatching ? 1 : 0);
        }
    }
}
