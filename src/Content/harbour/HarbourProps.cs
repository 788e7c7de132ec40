/*
 * Draws small props into a MeshBuilder that the caller supplies, and offers a ready mesh for the
 * boarding mat. A placement opened with At lasts until its using scope ends, so the caller's own
 * placement returns afterwards. Flags are shared state: Paw puts the caller's back, while Lamp,
 * Bunting and LifeRing leave them at default, and the other drawing methods use whatever is set.
 * Set flags again after calling one of those three.
 */
namespace Content;

/// <summary>The nautical odds and ends that the quay and the zoo ship share.</summary>
internal static class HarbourProps
{
    public static readonly Color WOOD = Color.Rgb(0x9A6238);
    public static readonly Color LAMPLIGHT = Color.Rgb(0xFFEFA8);

    private const float PENNANT_GAP = 0.62f;
    private const float SAG_PER_UNIT = 0.08f;

    private static readonly Color[] s_pennants = [Palette.RED, Palette.GOLD, Palette.BLUE, Palette.GREEN, Palette.PINK];

    public static Mesh BoardingMat { get; } = LazyMesh.Of("Boarding mat", new(Vector3.Zero, new Vector3(3)), b =>
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        // Turns drawings in the x-y plane flat onto the ground. The prisms are centred on that
        // plane, so the thickest, 0.03, rests on the ground, and each thicker one shows above the
        // last.
        using var flat = b.At(Vector3.UnitY * 0.015f, new Vector3(90, 0, 0));
        b.Prism(Outlines.Ellipse(new Vector2(1.1f), 20), 0.01f, Color.White);
        b.Prism(Outlines.Ellipse(new Vector2(0.98f), 20), 0.02f, Palette.BLUE);
        b.Prism([new(-0.6f, -0.25f), new(-0.35f, -0.6f), new(0.35f, -0.6f), new(0.6f, -0.25f)], 0.03f, Color.White);
        b.Prism([new(-0.3f, -0.13f), new(0.5f, -0.13f), new(-0.3f, 0.72f)], 0.03f, Color.White);
    });

    /// <summary>Flat boards of two tones, which run along z or across it.</summary>
    public static void Planks(MeshBuilder b, Vector3 centre, Vector2 size, int count, Color color, bool isCrosswise = false)
    {
        // A quarter turn swaps the sides, so size still means x and z outside. The jetty, 3 by 4.5
        // with 9 boards, gets boards 0.5 wide and 3 long.
        using var placed = b.At(centre, Vector3.UnitY * (isCrosswise ? 90 : 0));
        (float width, float z) = isCrosswise ? (size.Y, size.X / 2) : (size.X, size.Y / 2);
        for (int i = 0; i < count; i++)
        {
            float left = width * ((float)i / count - 0.5f);
            float right = left + width / count;
            b.Polygon([new(left, 0, -z), new(right, 0, -z), new(right, 0, z), new(left, 0, z)], Vector3.UnitY,
                color.Shade(1 - i % 2 * 0.08f));
        }
    }

    /// <summary>A flat paw print in the x-y plane.</summary>
    public static void Paw(MeshBuilder b, Vector3 centre, float size, Color color)
    {
        EVertexFlags flags = b.Flags;
        b.Flags = EVertexFlags.NO_OUTLINE;
        using var placed = b.At(centre, scale: size);
        // One large pad, then two toes that are mirrored to make four.
        Pad(new Vector2(0, -0.17f), new Vector2(0.29f, 0.24f));
        b.Mirrored(() =>
        {
            Pad(new Vector2(0.14f, 0.29f), new Vector2(0.11f, 0.15f));
            Pad(new Vector2(0.38f, 0.1f), new Vector2(0.1f, 0.13f));
        });
        b.Flags = flags;

        // The pads face -z, so a caller who wants a print on the ground turns it 90 degrees about
        // x, as the avenue does.
        void Pad(Vector2 middle, Vector2 radii) =>
            b.Polygon([.. Outlines.Ellipse(radii, 10).Select(point => new Vector3(middle + point, 0))], -Vector3.UnitZ, color);
    }

    /// <summary>Walls of this size under a pitched roof, with a gable to the south.</summary>
    public static void House(MeshBuilder b, Vector3 size, Color walls, Color roof)
    {
        (float x, float eaves, float ridge) = (size.X / 2, size.Y, size.Y + size.X * 0.4f);
        b.Prism([new(-x, 0), new(x, 0), new(x, eaves), new(0, ridge), new(-x, eaves)], size.Z, walls);
        // The roof is 0.25 thick and overhangs by 0.25 at each side. Its slope is 0.8 for any
        // size, since it rises 0.4 of the width over half the width; that is why the overhanging
        // edge drops by 0.2.
        b.Prism([new(-x - 0.25f, eaves - 0.2f), new(0, ridge), new(x + 0.25f, eaves - 0.2f), new(x + 0.25f, eaves + 0.05f),
            new(0, ridge + 0.25f), new(-x - 0.25f, eaves + 0.05f)], size.Z + 0.3f, roof);
    }

    public static void Lamp(MeshBuilder b, Vector3 foot)
    {
        using var placed = b.At(foot);
        b.Lathe([new(0.26f, 0), new(0.1f, 0.5f), new(0.07f, 3.05f)], Palette.DUSK, 6);
        b.Cone(Vector3.UnitY * 3.55f, Vector3.UnitY * 3.9f, 0.3f, Palette.DUSK, 6);
        b.Flags = EVertexFlags.GLOW;
        b.Sphere(Vector3.UnitY * 3.3f, 0.34f, LAMPLIGHT, 8);
        b.Flags = default;
    }

    public static void Bunting(MeshBuilder b, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Rounded down: a string of 4.6 gets 7 pennants, about 0.66 apart. The count is a divisor
        // below, so a string must be at least PENNANT_GAP long.
        int count = (int)(length / PENNANT_GAP);
        // 4t(1 - t) is 0 at both ends and 1 in the middle, so the string meets its supports and
        // sags most halfway: 0.37 for a length of 4.6.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * 4 * t * (1 - t) * length * SAG_PER_UNIT;

        b.Flags = EVertexFlags.NO_OUTLINE;
        // One point more than there are pennants, so that each pennant hangs from the middle of a
        // segment.
        b.Tube([.. Enumerable.Range(0, count + 1).Select(i => new TubePoint(Along((float)i / count), 0.025f, Palette.INK))], 3);
        for (int i = 0; i < count; i++)
        {
            // Each faces the camera, whichever way its string runs.
            Vector3 top = Along((i + 0.5f) / count);
            b.Polygon([top - Vector3.UnitX * 0.25f, top + Vector3.UnitX * 0.25f, top - new Vector3(0, 0.5f, 0.2f)],
                new Vector3(0, 0.8f, -0.6f), s_pennants[i % s_pennants.Length]);
        }

        b.Flags = default;
    }

    public static void Barrel(MeshBuilder b, Vector3 foot)
    {
        using var placed = b.At(foot);
        // The last point has radius 0 and closes the lid.
        b.Lathe([new(0.38f, 0), new(0.48f, 0.5f), new(0.38f, 1), new(0, 1)], WOOD.Shade(1.15f), 8);
        b.Cylinder(Vector3.UnitY * 0.44f, Vector3.UnitY * 0.58f, 0.5f, Palette.DUSK, 8);
    }

    public static void Crate(MeshBuilder b, Vector3 foot, float yaw)
    {
        // The box is centred on its origin, so it is raised by half its height to stand on foot.
        using var placed = b.At(foot + Vector3.UnitY * 0.5f, Vector3.UnitY * yaw);
        b.Box(Vector3.Zero, Vector3.One, WOOD.Shade(1.4f));
        b.Box(Vector3.Zero, new Vector3(1.05f, 0.2f, 1.05f), WOOD);
    }

    public static void LifeRing(MeshBuilder b, Vector3 centre)
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Torus(centre, 0.36f, 0.13f, Color.White, 8);
        // The red bands sit at the two ends of the flat ring along z and are slightly thicker than
        // its tube, so they wrap round it.
        foreach (float z in new[] { -0.34f, 0.34f })
            b.Box(centre + Vector3.UnitZ * z, new Vector3(0.22f, 0.3f, 0.3f), Palette.RED);
        b.Flags = default;
    }
}
