/*
 * Places a pier at the shore, reserves the ground around it and registers it with the island, then
 * hangs the boat, the guide arrow and the trigger on a mooring at its end. The pier runs along its
 * own +z, from a little inland out to LENGTH. Pier and Hull only draw the shared meshes. MoorBoat
 * is public, so other code can turn any object into the same rocking boat.
 */
namespace Content;

/// <summary>Builds a pier that runs out from the shore the way it faces, with the boat moored at its end.</summary>
public static class Docks
{
    public const string KIND = "dock";

    private const float LENGTH = 4.6f;
    private const float WIDTH = 2.8f;
    private const float PLANK = 0.56f;
    private const float ON_LAND = 1;

    private static readonly Mesh s_pier = LazyMesh.Standing("Pier", LENGTH + 1, 1, Pier);

    /// <summary>It floats with its origin on the water, and its bow towards +z.</summary>
    public static Mesh Boat { get; } = LazyMesh.Standing("Boat", 3, 6, Hull);

    public static void Build(Placement spot)
    {
        // This comes first, because the clearing below is worked out from where the root stands in
        // the world.
        spot.MoveToShore(0);
        spot.AddModel(s_pier);
        // Runs from 2 inland to the pier's end at 4.6, further onto land than the planks, which
        // start 1 inland.
        spot.AddWalkway(new Rect(-WIDTH / 2, -2 * ON_LAND, WIDTH, LENGTH + 2 * ON_LAND));
        // A second clearing, around the far end, in addition to the one that the placement keeps
        // around its own spot.
        spot.Site.Island.Clearings.Add(new Clearing(spot.Root.Transform.TransformPoint(Vector3.UnitZ * LENGTH).XZ(), LENGTH));
        spot.Site.Island.DockSection = spot.Section;
        spot.Clearing = WIDTH + 0.5f;

        SceneObject mooring = spot.Root.AddChild("Mooring", Vector3.UnitZ * LENGTH);
        SceneObject berth = mooring.AddChild("Berth", new Vector3(0, Water.SEA_LEVEL, 1.55f));
        // Turned a quarter so that the boat lies across the end of the pier. The boat is a child
        // of the berth, so its rocking leaves this turn and the height of the water alone.
        berth.Transform.LocalRotation = Rotations.Yaw(-90);
        MoorBoat(berth.AddChild("Boat"));

        SceneObject arrow = GuideArrow.Add(mooring, new Vector3(0, 2.4f, -0.6f));

        Placement.AddTrigger(mooring, WIDTH / 2);
        // The trigger is handed the arrow, which hangs on the same mooring.
        mooring.Add(new BoatTrigger { m_arrow = arrow, m_isHubTrigger = spot.Read<Fields>().Hub });
    }

    /// <summary>Makes the object a boat that rocks on the water.</summary>
    public static void MoorBoat(SceneObject boat)
    {
        boat.Add(new MeshRenderer { Mesh = Boat });
        MovingPart.Bob(boat, height: 0.07f, rock: 3, seconds: 3.4f);
    }

    private static void Pier(MeshBuilder mesh)
    {
        int plank = 0;
        for (float z = -ON_LAND; z < LENGTH; z += PLANK, plank++)
        {
            // Planks shift sideways by -0.05, 0 and 0.05 in turn and alternate between two shades,
            // with a gap of 0.05 between them.
            mesh.Box(new(plank % 3 * 0.05f - 0.05f, -0.065f, z + PLANK / 2), new(WIDTH, 0.2f, PLANK - 0.05f),
                VillageProps.WOOD.Shade(1.06f - plank % 2 * 0.08f));
        }

        mesh.Mirrored(() =>
        {
            // Posts are given for the +x side only, and Mirrored supplies the other. They reach
            // down to -3, well below the planks.
            foreach (float z in new[] { 0.4f, LENGTH / 2, LENGTH - 0.2f })
            {
                mesh.Cylinder(new(WIDTH / 2, -3, z), new(WIDTH / 2, 0.6f, z), 0.19f, VillageProps.DARK_WOOD, sides: 7);
                mesh.Cylinder(new(WIDTH / 2, 0.24f, z), new(WIDTH / 2, 0.42f, z), 0.23f, Palette.CREAM, sides: 7);
            }
        });
    }

    private static void Hull(MeshBuilder mesh)
    {
        // Lathe shapes are round, so the scope stretches them to twice their width along the boat.
        using (mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(1, 1, 2)))
        {
            mesh.Lathe([new(0.7f, -0.2f), new(1.08f, 0.35f), new(1.22f, 0.85f)], Color.Rgb(0xF0614F), sides: 16);
            // Begins at the hull's last point, so that the white rim closes onto it.
            mesh.Lathe([new(1.22f, 0.85f), new(1.3f, 0.9f), new(1.3f, 1.1f), new(1.1f, 1.1f), new(1.08f, 0.85f)], Color.White,
                sides: 16);
            // Slightly wider than the rim's inside, so no gap shows around the deck.
            mesh.Disc(new(0, 0.88f, 0), 1.12f, VillageProps.WOOD, sides: 16);
        }

        mesh.Cylinder(new(0, 0.8f, 0.5f), new(0, 5.3f, 0.5f), 0.1f, VillageProps.DARK_WOOD, sides: 6);
        mesh.Box(new(0, 1.1f, -1.3f), new(1.6f, 0.14f, 0.5f), VillageProps.DARK_WOOD);

        // The sail is swung out, so that it shows from the side and from behind alike.
        using (mesh.At(new(0, 0, 0.5f), new(0, 50, 0)))
        {
            mesh.Pillow([new(0.1f, 1.9f), new(2.3f, 1.9f), new(1.5f, 3.5f), new(0.1f, 4.8f)], 0.35f, Palette.CREAM);
            mesh.Pillow([new(-0.15f, 1.9f), new(-0.15f, 4.2f), new(-1.4f, 1.9f)], 0.25f, Palette.SKY);
            // Set only after the sails, so that the pennant alone sways.
            mesh.Flags = EVertexFlags.SWAY;
            mesh.Prism([new(0, 4.85f), new(0.9f, 5.08f), new(0, 5.3f)], 0.05f, Palette.GOLD);
        }
    }

    private sealed record Fields(bool Hub = false);
}
