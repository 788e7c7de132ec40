namespace Content;

/// <summary>Trainers who walk a round with their creatures in tow.</summary>
public static class Trainers
{
    private const float WALKING_SPEED = 2;
    private const float ROPE_LENGTH = 1.8f;

    /// <summary>The route is a closed round in world space. The creatures come and go with <paramref name="parent"/>.</summary>
    public static NPC Build(SceneObject parent, int look, IReadOnlyList<Vector3> route, IEnumerable<Mob> species)
    {
        var walker = parent.AddChild("Trainer");
        walker.Transform.Position = route[0];
        walker.Add(new SplineFollower { Spline = new Spline(route), Speed = WALKING_SPEED });
        var trainer = walker.Add(new NPC { m_animator = Figure.Build(FigureStyle.Trainer(look), walker).Animator });
        AddLeader(parent, new PackLeaderNPC { m_mobToSpawn = [.. species] }, walker.Transform, ROPE_LENGTH);
        return trainer;
    }

    /// <summary>The object that trails a person and keeps their creatures off their toes.</summary>
    internal static void AddLeader(SceneObject? parent, PackLeader leader, Transform person, float ropeLength)
    {
        var root = new SceneObject("Pack leader", parent?.Transform);
        var room = root.AddChild("Room");
        room.Layer = Layers.FORMATION_BLOCKER;
        room.Add(new SphereCollider { Radius = 0.9f, Center = Vector3.UnitY * 0.5f });
        (leader.m_leaderTransform, leader.m_distanceAwayFromLeader) = (person, ropeLength);
        root.Add(leader);
    }
}
