/*
 * Checks character movement, triggers, rigid bodies and spatial queries against scenes built from
 * the static helpers of PhysicsYard. Each test places its colliders, advances the yard's loop,
 * often moving the character in the callback after each frame, and compares positions or hits with
 * values worked out from the sizes. Events are gathered in m_story: a Witness on an object appends
 * a line per callback, and tests clear the list to look at one stretch of time. Disposing the yard
 * also fails a test during which an error was logged.
 */
using static Tests.PhysicsYard;

namespace Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly PhysicsYard m_yard = new();
    private readonly List<string> m_story = [];

    public void Dispose() => m_yard.Dispose();

    /// <summary>As far from the origin as the last island lies, where a position holds fewer digits.</summary>
    private const float FAR_OUT = 2600;

    /// <summary>On foot and on the bike, at the origin and far from it.</summary>
    public static TheoryData<float, float> PacesNearAndFar => new() { { 6, 0 }, { 12, 0 }, { 6, FAR_OUT }, { 12, FAR_OUT } };

    [Theory]
    [InlineData(0)]
    [InlineData(FAR_OUT)]
    public void A_character_slides_along_a_wall_over_the_seams_of_the_ground_and_reports_the_ground_first(float north)
    {
        // Eleven strips, each 2 deep, lie edge to edge, so the character crosses a seam every 2
        // units.
        for (int z = 0; z <= 20; z += 2)
        {
            Ground(0, north + z, 20, 2).SceneObject.Name = $"ground {z}";
        }
        Wall(2, north + 10, 0.1f, 40).SceneObject.Name = "wall";
        var player = Player(0, north);
        player.SceneObject.Add(new Witness(m_story));

        m_yard.Run(2, () =>
        {
            // Clearing before each move leaves only the hits of the last one to compare.
            m_story.Clear();
            player.Move(new Vector3(4, -0.2f, 4) * Time.Delta);
            Assert.True(player.IsGrounded);
        });

        // The wall's near face is at 2 - 0.05 = 1.95, and a radius of 0.5 stops the centre at
        // 1.45. Along the wall nothing is lost: 4 units a second for 2 seconds gives 8, which is
        // on the strip reaching from 7 to 9.
        AssertNear(new(1.45f, 0, north + 8), player.Transform.Position);
        Assert.Equal(["hit ground 8", "hit wall"], m_story);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(FAR_OUT)]
    public void A_character_passes_no_wall_in_a_long_move_stops_in_a_corner_and_falls_off_an_edge(float north)
    {
        Ground(0, north, 20, 20);
        Wall(2, north, 0.1f, 10);
        Wall(0, north + 3, 10, 0.1f);
        var player = Player(0, north);

        // One call covers 30 units on each axis, far more than the thickness of the walls, so a
        // check of the end point alone would miss them. The corner stops it at 1.95 - 0.5 and 2.95
        // - 0.5.
        player.Move(new(30, -3, 30));
        AssertNear(new(1.45f, 0, north + 2.45f), player.Transform.Position);

        // The ground ends at x = 10, so at 12 the character is clear of it by more than its radius
        // and drops the full unit.
        player.Transform.Position = new(12, 0, north);
        player.Move(new(0, -1, 0));
        Assert.False(player.IsGrounded);
        Assert.Equal(-1, player.Transform.Position.Y, 0.001f);
    }

    [Theory]
    [MemberData(nameof(PacesNearAndFar))]
    public void A_character_is_not_squeezed_between_posts_narrower_apart_than_it_and_is_never_held_there(float speed, float north)
    {
        Ground(0, north, 20, 20);
        // Behind the posts lies a nook that it could not leave again, since each way out is narrower than it.
        foreach (float x in (float[])[-0.95f, 0.95f])
            Post(x, north, radius: 0.5f);
        Wall(0, north + 1.4f, 4, 0.2f);
        var player = Player(0, north - 1.5f);

        Vector3 forth = Vector3.UnitZ * speed;
        // The sine of the frame count sways the push sideways by up to a tenth of the speed, so
        // the character doesn't press on both posts evenly.
        m_yard.Run(1, () => player.Move((forth + Vector3.UnitX * speed * 0.1f * MathF.Sin(Time.FrameCount)) * Time.Delta));
        Assert.True(player.Transform.Position.Z < north, $"Squeezed through to {player.Transform.Position}");

        // Resting against both posts its centre is about 0.31 before their line. Half a second
        // back at speed 6 is 3 units, to about -3.3, so ending short of -2 means it was held.
        m_yard.Run(0.5f, () => player.Move(-forth * Time.Delta));
        Assert.True(player.Transform.Position.Z < north - 2, $"Held at {player.Transform.Position}");
    }

    /// <summary>
    /// The player's own size, leaning 30 degrees off straight at a thing from every side, as a drag seldom points just so.
    /// Far out, the rounding of a position once left it a hair inside the thing, which read as a squeeze at every stride.
    /// </summary>
    [Theory]
    [InlineData("post", 6, 0)]
    [InlineData("post", 12, 0)]
    [InlineData("post", 6, FAR_OUT)]
    [InlineData("post", 12, FAR_OUT)]
    [InlineData("thin post", 6, FAR_OUT)]
    [InlineData("turned rock", 6, 0)]
    [InlineData("turned rock", 12, FAR_OUT)]
    public void A_character_leaning_aslant_on_a_thing_slides_round_it_from_every_side(string thing, float speed, float north)
    {
        const int SIDES = 64;
        var centre = new Vector3(-4, 0, north + 0.3f);
        Ground(centre.X, centre.Z, 40, 40);
        // The distance from the centre at which the character starts depends on the shape: the
        // radius of a post, or half the width of the box's bounds.
        float reach = thing switch
        {
            "post" => Post(centre.X, centre.Z, radius: 0.4f).Radius,
            "thin post" => Post(centre.X, centre.Z, radius: 0.2f).Radius,
            _ => Wall(centre.X, centre.Z, 1, 1, yaw: 20).Bounds.Extents.X,
        };
        var player = GamePlayer(0, 0);

        var held = new List<string>();
        for (int side = 0; side < SIDES; side++)
        {
            Vector3 outward = Rotations.Yaw(side * 360f / SIDES).Rotate(Vector3.UnitZ);
            // The character starts 0.02 clear of that reach, so it does not begin in touch with a
            // post.
            Vector3 start = centre + outward * (reach + player.Radius + 0.02f);
            player.Transform.Position = start;
            // Straight inward, turned by 30 degrees, so part of the push always points past the
            // centre.
            Vector3 way = Rotations.Yaw(30).Rotate(-outward) * speed;
            m_yard.Run(0.6f, () => player.Move((way + Physics.Gravity * Time.Delta) * Time.Delta));

            // Height is left out, as gravity may shift it. At speed 6 the push covers 3.6 units in
            // 0.6 seconds, so moving less than 1 counts as held.
            float moved = Vector3.Distance(player.Transform.Position with { Y = 0 }, start);
            if (moved < 1)
                held.Add($"{side}: {moved:0.00}");
        }
        // Failing only after the loop lets one message name every side that held the character.
        Assert.True(held.Count == 0, $"Held from sides {string.Join(", ", held)}");
    }

    [Theory]
    [MemberData(nameof(PacesNearAndFar))]
    public void A_character_pressing_aslant_along_a_row_of_trunks_slides_along_it(float speed, float north)
    {
        Ground(0, north, 40, 40);
        // Closer together than the character is wide, so that it cannot slip between them.
        for (float z = -2; z <= 10; z += 0.8f)
            Post(0.9f, north + z, radius: 0.35f);
        var player = GamePlayer(0, north);

        Vector3 way = Rotations.Yaw(30).Rotate(Vector3.UnitZ) * speed;
        m_yard.Run(0.6f, () => player.Move((way + Physics.Gravity * Time.Delta) * Time.Delta));

        // Sliding freely keeps the forward part of the push, about 0.87 of it. Half is demanded,
        // so at speed 6 it must get past 1.8 of the 3.6 units.
        Assert.True(player.Transform.Position.Z > north + speed * 0.6f * 0.5f, $"Stopped at {player.Transform.Position}");
    }

    [Theory]
    [InlineData("walk out")]
    [InlineData("disable trigger")]
    [InlineData("hide trigger")]
    [InlineData("disable visitor")]
    [InlineData("destroy visitor")]
    public void A_visit_to_a_trigger_always_ends_with_one_exit(string ending)
    {
        var zone = Zone("zone", 0);
        var player = Player(0, 0);
        // This ball stands in the zone as well, yet the expected story has lines for one visitor
        // only, so it must not add any or end the player's visit.
        Ball(Layers.MOB, Vector3.Zero).IsKinematic = true;
        // Two frames of 0.02 seconds give the enter and both stays; what follows may add nothing
        // but the exit.
        m_yard.Run(0.04f, framesPerSecond: 50);

        switch (ending)
        {
            case "walk out": player.Move(new(5, 0, 0)); break;
            case "disable trigger": zone.Enabled = false; break;
            case "hide trigger": zone.SceneObject.SetActive(false); break;
            case "disable visitor": player.Enabled = false; break;
            default: player.SceneObject.DestroyNow(); break;
        }
        m_yard.Run(1);

        Assert.Equal(["enter zone", "stay zone", "stay zone", "exit zone"], m_story);
    }

    [Fact]
    public void A_teleport_between_zones_leaves_the_old_one_before_it_enters_the_new()
    {
        // The new zone is made first, so the expected order of events can't simply be the order in
        // which the zones were made.
        Zone("new", 50);
        Zone("old", 0);
        var player = Player(0, 0);
        m_yard.Run(0.1f);
        // Dropping the arrival in the old zone leaves just the events of the one frame after the
        // teleport.
        m_story.Clear();

        player.Transform.Position = new(50, 0, 0);
        m_yard.Run(0.02f, framesPerSecond: 50);

        Assert.Equal(["exit old", "enter new", "stay new"], m_story);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_moved_in_physics_steps_is_seen_at_an_even_pace_and_teleports_at_once(int framesPerSecond)
    {
        var body = Ball(Layers.MOB, Vector3.Zero);
        body.IsKinematic = true;
        body.SceneObject.Add<Runner>();
        // A short run first, so that the pace is measured once the motion is under way.
        m_yard.Run(0.2f, framesPerSecond: framesPerSecond);

        float last = body.Transform.Position.X;
        m_yard.Run(1, () =>
        {
            // The frame rate need not match the physics rate, yet each frame must show the same
            // advance: 0.2 at 30 frames a second, 0.1 at 60 and about 0.042 at 144.
            Assert.Equal(Runner.SPEED / framesPerSecond, body.Transform.Position.X - last, 0.001f);
            last = body.Transform.Position.X;
        }, framesPerSecond);
        AssertNear(new(Runner.SPEED, 0, 0), body.Velocity);

        body.Transform.Position = new(100, 0, 0);
        // In 0.1 seconds the runner adds about 0.6. A position blended from before the teleport
        // would read below 100.
        m_yard.Run(0.1f, () => Assert.InRange(body.Transform.Position.X, 100, 101), framesPerSecond);
    }

    [Fact]
    public void A_thrown_coin_bounces_stays_behind_the_wall_comes_to_rest_and_can_be_thrown_again()
    {
        Ground(0, 0, 40, 40);
        Wall(3, 0, 0.2f, 40);
        var coin = Ball(Layers.ITEM, Vector3.Zero, radius: 0.2f);
        coin.Bounciness = 0.5f;
        coin.AddImpulse(new(20, 6, 0));

        (int bounces, float lastRise) = (0, 1f);
        m_yard.Run(5, () =>
        {
            // A bounce is a change from falling faster than 1 to rising between two frames, so
            // small tremors at rest don't count. The starting value of 1 keeps the first frame
            // from counting.
            bounces += lastRise < -1 && coin.Velocity.Y > 0 ? 1 : 0;
            lastRise = coin.Velocity.Y;
            // The wall's face is at 2.9 and the coin's radius is 0.2, so its centre may reach 2.7.
            // Its position marks its lowest point, hence a floor at 0; both limits allow 0.01
            // more.
            Assert.True(coin.Position is { X: < 2.71f, Y: > -0.01f }, $"{coin.Position}");
        });
        Assert.InRange(bounces, 1, 4);
        Assert.True(coin.IsSleeping);

        // The coin is asleep by now, so the impulse must also wake it.
        coin.AddImpulse(new(0, 5, 0));
        m_yard.Run(0.3f);
        Assert.True(coin.Position.Y > 0.5f);
    }

    [Fact]
    public void A_body_put_inside_a_wall_leaves_it_at_its_limited_speed()
    {
        Ground(0, 0, 40, 40);
        Wall(0, 0, 6, 40);
        var body = Ball(Layers.MOB, new(1, 0, 0));
        body.MaxDepenetrationSpeed = 5;

        m_yard.Run(0.2f);
        // Starting at 1, it covers 5 * 0.2 = 1 unit on its way out of a wall that ends at x = 3.
        // It comes to rest at 3 plus its radius, 3.5.
        Assert.Equal(2, body.Position.X, 0.11f);
        m_yard.Run(1);
        AssertNear(new(3.5f, 0, 0), body.Position);
    }

    [Fact]
    public void Queries_see_moves_resizes_and_switches_at_once_even_while_paused()
    {
        // No frame is run in this test, so the queries can't rely on a step to take up the
        // changes.
        Time.Scale = 0;
        var first = Place(new SphereCollider(), Layers.MOB, new(600, 0, 0));
        var second = Place(new SphereCollider { IsTrigger = true }, Layers.MOB, new(3, 0, 0));
        // It lies at the origin but on another layer, so the mask must keep it out of the results.
        Place(new SphereCollider(), Layers.SPOT, Vector3.Zero);
        var found = new Collider[4];
        // The query returns how many slots it filled, and the range cuts the array there, so
        // leftovers of an earlier query are not seen.
        Collider[] Near() => found[..Physics.OverlapSphere(Vector3.Zero, 1, found, LayerMask.Of(Layers.MOB))];
        Assert.Empty(Near());

        // Centred at 3 with radius 2.5, it now reaches in to 0.5 and meets the query's radius of
        // 1. The other collider follows its parent from 600 to the origin.
        second.Radius = 2.5f;
        var parent = new SceneObject("Parent").Transform;
        first.Transform.SetParent(parent);
        parent.Position = new(-600, 0, 0);
        Assert.Equal([first, second], Near());
        // More colliders match than the array has room for, and the count stays within its length.
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 1, new Collider[1]));

        first.Enabled = false;
        Assert.Equal([second], Near());
    }

    [Fact]
    public void Turned_boxes_are_met_where_they_really_are()
    {
        Wall(0, 0, 10, 1, yaw: 45);
        var found = new Collider[1];

        // Turned by 45 degrees, the wall runs along the line from the origin through (3, 0, -3).
        // The point (3, 0, 3) is 4.24 from that line, though still inside the upright box around
        // the wall, which reaches 3.89 each way.
        Assert.True(Physics.CheckSphere(new(3, 0, -3), 0.1f, LayerMask.All));
        Assert.False(Physics.CheckSphere(new(3, 0, 3), 1, LayerMask.All));
        // Its centre is 2.83 from the wall's middle line. Turned by 45 it lies parallel, leaving
        // 2.83 - 0.5 - 0.5 = 1.83 free; turned by -45 it points at the wall and its half length of
        // 4 reaches it.
        Assert.Equal(0, Physics.OverlapBox(new(2, 0, 2), new(4, 1, 0.5f), Rotations.AngleAxis(45, Vector3.UnitY), found));
        Assert.Equal(1, Physics.OverlapBox(new(2, 0, 2), new(4, 1, 0.5f), Rotations.AngleAxis(-45, Vector3.UnitY), found));
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_and_a_swept_sphere_what_the_ray_just_misses()
    {
        var ground = Ground(0, 0, 100, 100);
        var creature = Place(new SphereCollider(), Layers.ALLY_MOB, new(0, 5, -5));
        var ray = new Ray(new(0, 20, -20), new(0, -1, 1));
        var beside = new Ray(new(1, 20, -20), ray.Direction);

        Assert.True(Physics.Raycast(ray, out var hit, 50, LayerMask.All));
        Assert.Same(creature, hit.Collider);
        // The ray falls 15 and advances 15 to the centre of the sphere, and meets its surface 0.5
        // earlier. Distance is in world units, although the direction given has length √2.
        Assert.Equal(15 * MathF.Sqrt(2) - 0.5f, hit.Distance, 0.001f);

        Assert.True(Physics.Raycast(beside, out hit, 50, LayerMask.All));
        Assert.Same(ground, hit.Collider);
        AssertNear(new(1, 0, 0), hit.Point);
        AssertNear(Vector3.UnitY, hit.Normal);

        // The path passes 1 from the sphere's centre: too far for a ray against radius 0.5, but
        // within 0.5 + 0.7 = 1.2 for the swept sphere.
        Assert.True(Physics.SphereCast(beside, 0.7f, out hit, 50, LayerMask.Of(Layers.ALLY_MOB)));
        Assert.False(Physics.Raycast(ray, out hit, 10, LayerMask.All));
        // A miss also clears the result, so the collider of the last hit does not linger.
        Assert.Null(hit.Collider);
    }

    [Fact]
    public void Two_spheres_on_one_spot_part_along_the_ground()
    {
        var a = Place(new SphereCollider(), Layers.MOB, new(9, 0, 0));
        var b = Place(new SphereCollider { Radius = 1, Enabled = false }, Layers.MOB, Vector3.Zero);

        // The poses passed in count, not where the colliders stand or whether they are enabled.
        // With both centres on one spot there is no line between them to part along, so a level
        // direction of length 1 is expected, with the sum of the radii as distance.
        Assert.True(Physics.ComputePenetration(
            a, Vector3.Zero, Quaternion.Identity, b, Vector3.Zero, Quaternion.Identity, out var direction, out float distance));

        Assert.Equal((0, 1, 1.5f), (direction.Y, direction.Length(), distance));
    }

    private SphereCollider Zone(string name, float x)
    {
        var zone = Place(new SphereCollider { Radius = 2, IsTrigger = true }, Layers.TRIGGER, new(x, 0, 0));
        zone.SceneObject.Name = name;
        zone.SceneObject.Add(new Witness(m_story));
        return zone;
    }

    /// <summary>
    /// Trigger lines carry the name of the object the witness sits on, while hit lines carry the
    /// name of what was struck. All witnesses given the same list write into one story, in the
    /// order the callbacks arrive.
    /// </summary>
    private sealed class Witness(List<string> story) : Component
    {
        protected override void OnTriggerEnter(Collider other) => story.Add($"enter {SceneObject.Name}");

        protected override void OnTriggerStay(Collider other) => story.Add($"stay {SceneObject.Name}");

        protected override void OnTriggerExit(Collider other) => story.Add($"exit {SceneObject.Name}");

        protected override void OnControllerHit(Collider other) => story.Add($"hit {other.SceneObject.Name}");
    }

    private sealed class Runner : Component
    {
        public const float SPEED = 6;

        /// <summary>
        /// Moving through the body rather than the transform matters: setting the transform is what
        /// the test uses as a teleport.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Require<Rigidbody>().MovePosition(Transform.Position + Vector3.UnitX * (SPEED * Time.Delta));
    }
}
