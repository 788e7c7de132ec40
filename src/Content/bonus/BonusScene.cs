/*
 * Prepares what beaten packs can drop. Build makes templates for the chest, the piggy bank and the
 * hat, enters the first two with their weights from JSON into the shared game parameters, and then
 * creates the manager and the popups. The items refer to their popups by the view names in
 * BonusViews.
 */
namespace Content;

/// <summary>The things that beaten packs leave behind, and the table that they are drawn from.</summary>
public static class BonusScene
{
    private const string DROPS_PATH = "settings/bonus-drops.json";
    private const float RADIUS = 0.6f;
    private const float ITEM_SIZE = 1.3f;
    private const float HAT_SIZE = 1.2f;

    public static void Build(Hud hud)
    {
        SceneObject chest = NewItem("Chest", ITEM_SIZE), piggyBank = NewItem("PiggyBank", ITEM_SIZE);
        Animator lid = BonusModels.AddChest(chest);
        // The chest starts with its animator off, so it lies still until something enables it.
        lid.Enabled = false;
        chest.Add(new ChestItem { m_viewName = BonusViews.CHEST, m_animator = lid, m_openSound = "Chest_Open" });
        BonusModels.AddPiggyBank(piggyBank);
        piggyBank.Add(new PiggyBank { m_viewName = BonusViews.PIGGY_BANK });

        SceneObject[] items = [chest, piggyBank];
        foreach (var (name, weight) in Assets.ReadJson<Dictionary<string, int>>(DROPS_PATH))
        {
            // The keys of the JSON must match the templates' names exactly. This fills the shared
            // default table in place, so Build should run only once.
            KeshLibCore.GameParameters.BonusItemsDropProbability.DefaultValue.Add(
                Array.Find(items, item => item.Name == name)
                    ?? throw new AssetException(DROPS_PATH, $"{name}: there is no such item"), weight);
        }

        // Dividing by HAT_SCALE here leaves the hat at HAT_SIZE once that scale is multiplied in.
        var hat = NewItem("Dropped hat", HAT_SIZE / SkinItemBonus.HAT_SCALE).Add<SkinItemBonus>();
        new SceneObject("Bonus items").Add(new BonusItemManager { m_skinItemBonus = hat });
        BonusViews.Build(hud);
    }

    /// <summary>A body that comes to rest with its origin on the ground, in a pool of light.</summary>
    private static SceneObject NewItem(string name, float scale)
    {
        var root = SceneObject.Template(name);
        root.Layer = Layers.ITEM;
        root.Transform.LocalScale = new Vector3(scale);
        root.Add(new Rigidbody { Bounciness = 0.35f, FloorHeight = 0 });
        // Dividing by the scale keeps the sphere at 0.6 in the world: 0.6 / 1.3 is about 0.46,
        // which the root scales back up. Raising the centre by one radius puts the sphere's lowest
        // point on the origin.
        root.Add(new SphereCollider { Radius = RADIUS / scale, Center = Vector3.UnitY * RADIUS / scale });
        Effects.Attach(root, "bonus_glow", scale: 1 / scale);
        return root;
    }
}
