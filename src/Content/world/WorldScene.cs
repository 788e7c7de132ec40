/*
 * Assembles the world under one root and links the shipped islands into a chain. Build makes a
 * site for each plan, joins neighbours in the chain both ways, and puts the player at the first
 * landing. It relies on the plans coming sorted by Order, with those of Order 0 last.
 */
namespace Content;

/// <summary>The sea, every island of assets/islands, and the managers that they rely on.</summary>
public static class WorldScene
{
    private const float SEA_SIZE = 800;
    private const float PURSE_HEIGHT = 1.2f;

    public static Archipelago Build(PlayerScene player)
    {
        var root = new SceneObject("World");
        root.Add<SpawnZoneManager>();
        root.Add<IslandManager>();
        root.Add<SectionBaker>();
        root.Add<AmbianceChanger>();
        AddSea(root);
        AddPurse(player.Character);

        List<IslandSite> sites = [.. IslandPlan.Shipped.Select(plan => new IslandSite(plan))];
        // Islands of Order 0 get a site but no neighbours.
        List<IslandSite> chain = sites.FindAll(site => site.Plan.Table.Order > 0);
        // Three islands give the pairs (1, 2) and (2, 3). The last one leads nowhere, so it may
        // lack a dock.
        foreach ((IslandSite previous, IslandSite next) in chain.Zip(chain.Skip(1)))
        {
            (previous.Island.m_nextIsland, next.Island.m_previousIsland) = (next.Island, previous.Island);
            next.Landing.m_requiredSectionToUnlock =
                previous.DockSection
                    ?? throw previous.Plan.Fault("sections", $"it needs a {Docks.KIND} to lead to {next.Plan.Id}");
        }

        // Needs at least one island with an Order above 0, or the index fails.
        player.Character.Transform.Position = chain[0].Landing.Transform.Position;
        return root.Add(new Archipelago { m_sites = sites });
    }

    private static void AddSea(SceneObject root)
    {
        SceneObject sea = root.AddChild("Sea", Vector3.UnitY * Water.SEA_LEVEL);
        sea.Layer = Layers.WATER;
        sea.Add(new Water { m_meshRenderer = SeaPlane.AddTo(sea, SEA_SIZE) });
    }

    private static void AddPurse(Character character)
    {
        SceneObject purse = Effects.Attach(character.SceneObject, "coin_payment", Vector3.UnitY * PURSE_HEIGHT).SceneObject;
        character.m_moneyFX =
            purse.Add(new MoneyFX { m_easingType = EasingType.QUAD_IN, m_startLifetime = 0.03f, m_endLifetime = 0.12f });
    }
}
