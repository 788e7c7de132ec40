/*
 * Maps the kind named in an island's table to the method that builds it. Every factory takes the
 * same Placement, from which it reads its own fields and on which it sets the clearing it needs.
 * Most kinds are built by their own classes; the small ones, props, effects and bare clearings,
 * are handled here.
 */
namespace Content;

/// <summary>Every kind of thing that an island's table can place, with the factory that builds it.</summary>
public static class Placeables
{
    /// <summary>
    /// The keys are case-sensitive. Entries are set by index, so a kind listed twice would silently
    /// keep the later factory.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Placement>> Kinds { get; } = new Dictionary<string, Action<Placement>>
    {
        [IslandPlan.LANDING] = SpawnZones.Landing,
        ["heal"] = HealZones.Build,
        [Docks.KIND] = Docks.Build,
        ["prop"] = AddProp,
        ["effect"] = AddEffect,
        ["wild"] = Spawners.Wild,
        ["pack"] = Spawners.Pack,
        ["boss"] = Spawners.Boss,
        ["critters"] = Spawners.Critters,
        ["trainer"] = Spawners.Trainer,
        [OpeningArch.KIND] = spot => OpeningArch.Build(spot.Root, spot.Read<ArchFields>().Span),
        ["bike"] = spot => Bikes.AddPickup(spot.Root, spot.Read<BikeFields>().Color),
        ["nest"] = Nests.Place,
        ["arena"] = ArenaGate.Place,
        ["clearing"] = KeepClear,
        ["balloon"] = Balloons.Build,
        ["fishing"] = FishingSpots.Place,
        ["grass"] = BouncingGrass.Place,
    };

    /// <summary>
    /// Builds nothing and only reserves the ground.
    /// </summary>
    private static void KeepClear(Placement spot) => spot.Clearing = IslandMap.CELL * 0.75f;

    private static void AddProp(Placement spot)
    {
        var fields = spot.Read<PropFields>();
        // An unknown name stops the build with a fault that points at the field.
        Prop prop = PropCatalog.Find(fields.Name) ?? throw spot.Fault("name", $"there is no prop {fields.Name}");
        // A radius of 1 at scale 1.5 keeps 2 clear.
        spot.Clearing = prop.Radius * fields.Scale + 0.5f;
        // The prop is handed to the site as a spot, not built here. Afloat puts it at sea level
        // instead of ground level.
        spot.Site.AddProp(
            new PropSpot(prop, spot.Position.WithY(fields.Afloat ? Water.SEA_LEVEL : 0), spot.Entry.Turn, fields.Scale));
    }

    private static void AddEffect(Placement spot)
    {
        var fields = spot.Read<EffectFields>();
        // An effect takes up no ground, so other things may stand where it plays.
        spot.Clearing = 0;
        spot.BuildOnArrival(parent => Effects.Attach(parent, fields.Name, Vector3.UnitY * fields.Height));
    }

    private sealed record EffectFields(string Name, float Height = 0);

    private sealed record PropFields(string Name, float Scale = 1, bool Afloat = false);

    private sealed record ArchFields(float Span);

    private sealed record BikeFields(EBikeColor Color = default);
}
