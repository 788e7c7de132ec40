/*
 * Assembles the harbour under one root at ORIGIN and returns the transforms for the wardrobe and
 * the arena gate. Objects put straight under the root, such as the arrival zone, the boat and the
 * slot seller, are active from the start. Those put under the scenery, such as the zoo gate and
 * the dog, are switched off with it, and HubManager receives that scenery object. AddTrigger makes
 * the spheres for arrival, gate and boat.
 */
using static Content.HarbourPlan;

namespace Content;

/// <summary>The harbour between the islands: a quay with the zoo's gate, the slot seller, the dog and the boat.</summary>
public static class HarbourScene
{
    private const float ARRIVAL_RADIUS = 1.5f;
    private const float GATE_RADIUS = 1.4f;
    private const float BOARDING_RADIUS = 1.2f;
    private const float BOAT_HEADING = -20;

    public static Harbour Build()
    {
        var root = new SceneObject("Harbour");
        root.Transform.Position = ORIGIN;
        var scenery = root.AddChild("Scenery");
        HarbourQuay.Build(root, scenery);
        HarbourDressing.Build(scenery);
        ZooScene.Build(root, scenery, ZOO_STERN);
        // The gate and the dog are added to the scenery further down and are inactive too, since a
        // child follows its parent.
        scenery.SetActive(false);

        AddTrigger(root, "Arrival", Vector3.Zero, ARRIVAL_RADIUS)
            .Add(new SpawnZone { m_uniqueId = HubManager.ZONE_ID, m_unlockedByDefault = true });
        root.Add(new HubManager { m_teamSpawn = root.AddChild("Team", TEAM).Transform, m_scenery = scenery });

        var gate = AddTrigger(scenery, "Zoo gate", ZOO_GATE, GATE_RADIUS);
        gate.Add(new ZooEntry { m_ftueArrow = GuideArrow.Add(gate, new Vector3(0, 0.9f, -2.4f)) });

        // The boat is there from the launch, since it points itself out only when it turns up later than that.
        var boarding = AddTrigger(root, "Boat", BOARDING, BOARDING_RADIUS);
        // The hull is a child of the boarding trigger, so the trigger's own place is subtracted
        // and the hull ends up at BOAT as seen from the root.
        var boat = boarding.AddChild("Hull", BOAT - BOARDING);
        boat.Transform.LocalRotation = Rotations.Yaw(BOAT_HEADING);
        Docks.MoorBoat(boat);
        boarding.AddChild("Mat").Add(new MeshRenderer { Mesh = HarbourProps.BoardingMat });
        boarding.Add(new BoatTrigger { m_isHubTrigger = true, m_arrow = GuideArrow.Add(boarding, Vector3.UnitY * 0.9f) });

        HarbourDog.Build(scenery.AddChild("Dog", DOG));
        SlotSellerStall.Build(root, SLOT_SELLER);
        return new Harbour(root.AddChild("Wardrobe", WARDROBE).Transform, root.AddChild("Arena gate", ARENA_GATE).Transform);
    }

    internal static SceneObject AddTrigger(SceneObject parent, string name, Vector3 position, float radius)
    {
        var trigger = parent.AddChild(name, position);
        trigger.Layer = Layers.TRIGGER;
        // The centre is raised by 0.5, so the sphere's widest part lies above the ground and not
        // on it.
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = radius, Center = Vector3.UnitY * 0.5f });
        return trigger;
    }
}
