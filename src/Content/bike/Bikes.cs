/*
 * Puts bikes into the game in two ways, both on top of BikeModel.Build. Equip gives a character
 * its own hidden bike with trail, effects and sound, along with a texture for each paint.
 * AddPickup turns an object into a trigger that displays a bike of one colour. The rider's paints
 * are found by their place in s_paints, so a new EBikeColor needs its paint at the same position.
 */
namespace Content;

/// <summary>The bike that the player rides, the ones that wait on the islands, and their paints.</summary>
public static class Bikes
{
    private const float PICKUP_RADIUS = 1.7f;
    private const float PICKUP_SCALE = 1.35f;
    private const float STAND_RADIUS = 1.55f;

    /// <summary>In the order of <see cref="EBikeColor"/>.</summary>
    private static readonly uint[] s_paints = [0xFF4D5E, 0x4FD04A, 0x3F86FF, 0xFFD633, 0xFF9129, 0x3FE0E6, 0xB06BFF];

    /// <summary>
    /// The blue disc is 0.006 taller than the white one, so it shows on top and leaves a white rim
    /// 0.16 wide.
    /// </summary>
    private static readonly Mesh s_stand = LazyMesh.Of("Bike stand", new Bounds(Vector3.Zero, new Vector3(STAND_RADIUS * 2)), b =>
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.032f, STAND_RADIUS, Color.White, sides: 24);
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.038f, STAND_RADIUS - 0.16f, Color.Rgb(0x8FD2FF), sides: 24);
    });

    public static void Equip(Character character)
    {
        character.With(new BikeColorManager { m_bikeColors = [.. s_paints.Select(Paint)] });

        // The bike hangs under the character's visual and starts inactive. The spawn and hide
        // effects are attached to the character instead, so switching the bike off does not switch
        // them off.
        var bike = BikeModel.Build(character.CharacterVisual.SceneObject);
        bike.Root.SetActive(false);
        character.m_bike = bike.Root;
        character.m_bikeRenderer = bike.Frame;
        character.m_bikeWheels = bike.Wheels;
        character.m_bikeTrail = bike.Root.AddChild("Trail", new Vector3(0, 0.06f, -0.7f))
            .Add(new TrailRenderer { Width = 0.45f, Seconds = 0.4f, Color = Color.White.WithAlpha(0.55f), Flat = true });
        character.m_bikeSpawnFX = Effects.Attach(character.Transform, "sparkle_burst", Vector3.UnitY * 0.6f);
        character.m_bikeHideFX = Effects.Attach(character.Transform, "dust_puff");
        character.m_bikeRideSFX = "Bike_Ride";
    }

    /// <summary>Makes the object a pick-up: a bike that leans on a pad.</summary>
    public static BikeTrigger AddPickup(SceneObject root, EBikeColor color)
    {
        root.Layer = Layers.TRIGGER;
        root.Add(new SphereCollider { IsTrigger = true, Radius = PICKUP_RADIUS });
        // Stand and bike sit in a child that serves as m_scaleHandler, so scaling the display
        // leaves the collider on the root at its full radius.
        var display = root.AddChild("Display");
        display.Add<MovingPart>();
        display.Add(new MeshRenderer { Mesh = s_stand });

        var bike = BikeModel.Build(display);
        bike.Root.Transform.LocalScale = new Vector3(PICKUP_SCALE);
        bike.Root.Transform.LocalRotation = Rotations.Euler(0, 105, -14);
        return root.Add(new BikeTrigger
        {
            m_bikeColor = color,
            m_renderer = bike.Frame,
            m_scaleHandler = display.Transform,
            m_showParticleSystem = Effects.Attach(root, "sparkle_burst", Vector3.UnitY),
            m_hideParticleSystem = Effects.Attach(root, "dust_puff"),
        });
    }

    /// <summary>
    /// One pixel is enough for a plain colour. Each cast to byte keeps the lowest eight bits, so
    /// 0xFF4D5E becomes FF, 4D, 5E, followed by full alpha.
    /// </summary>
    private static Texture Paint(uint rgb) => new("Bike paint", 1, 1,
        pixels => new[] { (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue }.CopyTo(pixels, 0));
}
