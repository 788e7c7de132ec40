/*
 * Goes through the species catalogue and builds one template per species, with its model, physics,
 * agents, effects and overhead bars, then links the templates that evolve into one another. The
 * result is keyed by species id and handed to the MobReferenceManager, through which Find reads it
 * back. Find therefore depends on that manager being loaded, while BuildAll does not.
 */
namespace Content;

/// <summary>Makes each species' entry into a template that creatures are copied from.</summary>
internal static class MobTemplates
{
    /// <summary>A body takes more room than its model, so that a crowd can still be told apart from the game's camera.</summary>
    private const float ELBOW_ROOM = 0.2f;

    private static readonly Color s_bossTint = Color.Rgb(0xFFE9E4);

    public static MobDictionary BuildAll()
    {
        // One material shared by all the species, so a change to it shows on each boss that wears
        // it.
        var bossMaterial = new Material(Shader.Toon) { Name = "Boss", Color = s_bossTint };
        MobDictionary templates = [];
        foreach (SpeciesDefinition species in SpeciesCatalog.All)
            templates.Add(species.Id, Build(species, bossMaterial));
        // A second pass, because a species may evolve into one that stands later in the catalogue
        // and has no template during the first. An EvolvesInto id must itself be in the catalogue.
        foreach (SpeciesDefinition species in SpeciesCatalog.All.Where(species => species.EvolvesInto != null))
            templates[species.Id].m_evolveInto = templates[species.EvolvesInto!];
        return templates;
    }

    /// <summary>Null when there is no such species, for the caller to name the file at fault.</summary>
    public static Mob? Find(string id) => KeshLibCore.Get<MobReferenceManager>().GetMobForId(id);

    private static Mob Build(SpeciesDefinition species, Material bossMaterial)
    {
        var root = SceneObject.Template(species.Id);
        // The pivot lies between the root and the model, so moving or scaling it leaves the
        // collider and the overhead bars, which hang from the root, where they are.
        var pivot = root.AddChild("Pivot");
        var model = CreatureModel.Build(species, pivot);
        var obstacle = root.AddChild("Path obstacle");
        obstacle.Layer = Layers.PATH_OBSTACLE;
        obstacle.Add<SphereCollider>();
        // Starts switched off; the mob keeps a reference to it as PathfindObstacle.
        obstacle.SetActive(false);
        root.Layer = Layers.MOB;

        // A species of radius 0.5 gets a collider of 0.7. Its centre is raised by the same 0.7, so
        // the sphere rests on the ground rather than sinking into it.
        float radius = species.Radius + ELBOW_ROOM;
        var mob = new Mob
        {
            m_id = species.Id,
            m_baseHitPoint = species.Health,
            m_baseAttackStrength = species.Strength,
            m_baseAttackSpeed = species.Speed,
            m_rarity = species.Rarity,
            m_defaultPP = species.Power,
            m_ppRequiredForEvolution = species.EvolutionPower,
            m_healthBarTier = species.Tier,
            m_obtainType = species.Obtain,
            m_mobZone = species.Zone,
            m_vivadexOrder = species.Order,
            CoinValue = species.Coins,
            m_rigidbody = root.Add(new Rigidbody { IsKinematic = true, FloorHeight = 0 }),
            m_collider = root.Add(new SphereCollider { Radius = radius, Center = Vector3.UnitY * radius }),
            m_rendererTransform = pivot.Transform,
            m_animator = root.Add(new MobAnimator { m_animators = model.LimbAnimators }),
            m_globalMobAnimator = model.Body.Add<GlobalMobAnimator>(),
            m_heightAnchor = root.AddChild("Top", Vector3.UnitY * species.Height).Transform,
            m_bossMaterial = bossMaterial,
            m_lodGroup = model.LodGroup,
            m_distantMesh = species.Recipe.DistantMesh,
            m_hitFX = Effects.Attach(model.LodGroup.Transform, "mob_hit", new Vector3(0, species.Height / 2, species.Radius)),
            PathfindObstacle = obstacle,
        };
        // Without a hat both fields stay unset, so code that reads them must allow for null.
        if (species.Hat != null)
        {
            mob.m_hatSkin = Hats.Get(species.Hat);
            mob.m_hatObject = Hats.PerchOn(model, mob.m_hatSkin);
        }

        // Both agents start disabled, so a fresh copy does not steer until something enables them.
        root.Add(new PathAgent { Enabled = false });
        root.Add(new AvoidanceAgent { Enabled = false });
        root.Add(mob);
        // Has to follow root.Add(mob), since the bars are parented to mob.Transform.
        OverheadBars.Attach(mob);
        return mob;
    }
}
