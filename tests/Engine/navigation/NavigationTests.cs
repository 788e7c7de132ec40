/*
 * Checks agents that find their way round walls and each other, and a follower on a spline, in a
 * small physics world with real bodies. Each test lays out walls on a ground of 40 by 40, sets
 * walkers off, runs the yard for some seconds and looks at where they ended. Some pass a callback
 * to Run that checks or steers the agents while time passes. Walls are given by their centre and
 * size, so each layout can be worked out from its numbers.
 */
using static Tests.PhysicsYard;

namespace Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly PhysicsYard m_yard = new();

    public NavigationTests() => Ground(0, 0, 40, 40);

    public void Dispose() => m_yard.Dispose();

    [Fact]
    public void An_agent_walks_out_of_a_dead_end_and_round_it_without_jerks()
    {
        // Three walls form a pocket that is open only away from the goal, so the agent has to walk
        // backwards first.
        Wall(0, 2, 8, 1);
        Wall(-4, 0, 1, 5);
        Wall(4, 0, 1, 5);
        var walker = Walker(Layers.MOB, 0, 0, new(0, 0, 6));

        Vector3 last = Vector3.Zero;
        m_yard.Run(6, () =>
        {
            // The wanted velocity may turn only a little between two calls, which rules out
            // flipping back and forth at corners.
            Assert.InRange(Vector3.Distance(last, walker.DesiredVelocity), 0, 1.5f);
            last = walker.DesiredVelocity;
        });

        AssertNear(walker.Destination, walker.Transform.Position, 0.1f);
    }

    [Fact]
    public void An_agent_waits_as_close_as_it_can_get_until_the_wall_is_hidden()
    {
        var wall = Wall(0, 3, 40, 1);
        var walker = Walker(Layers.MOB, 0, -5, new(0, 0, 8));
        m_yard.Run(4);
        // The wall spans the whole ground with its near face at Z = 2.5, so the agent's closest
        // point is about 2.
        AssertNear(new(0, 0, 2), walker.Transform.Position, 0.6f);

        wall.SceneObject.SetActive(false);
        m_yard.Run(3);
        AssertNear(walker.Destination, walker.Transform.Position, 0.1f);
    }

    [Fact]
    public void An_agent_put_beyond_the_coast_wall_comes_back_through_it()
    {
        // The wall covers X from 20 to 21.5, just past the edge of the ground at 20, and the
        // walker starts behind it at 22.5.
        Wall(20.75f, 0, 1.5f, 40);
        var walker = Walker(Layers.MOB, 22.5f, 0, new(15, 0, 3));
        // There is no ground out there, so the body needs a floor height to stand on.
        walker.Require<Rigidbody>().FloorHeight = 0;

        m_yard.Run(4);

        AssertNear(walker.Destination, walker.Transform.Position, 0.1f);
        // Passing through the wall must not leave the body without collisions afterwards.
        Assert.True(walker.Require<Rigidbody>().DetectCollisions);
    }

    [Fact]
    public void A_wide_agent_goes_round_a_gap_that_it_would_stick_in()
    {
        // The inner faces lie at -0.8 and 0.8, a gap of 1.6. The path radius of 0.35 would fit,
        // but the body's radius of 1 needs 2, so the route must respect the body.
        Wall(-1.8f, 0, 2, 1);
        Wall(1.8f, 0, 2, 1);
        var walker = Walker(Layers.MOB, 0, -4, new(0, 0, 4));
        var body = walker.Require<SphereCollider>();
        (body.Radius, body.Center) = (1, Vector3.UnitY);

        m_yard.Run(5);

        AssertNear(walker.Destination, walker.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(true, 4, false)]
    [InlineData(false, 8, false)]
    public void Agents_that_meet_head_on_swerve_only_for_their_own_side_and_while_avoidance_is_on(bool on, int side, bool swerves)
    {
        AvoidanceSimulator.Active!.Enabled = on;
        // Without collisions the two could walk straight through each other, so any distance kept
        // between them comes from avoidance alone.
        Physics.SetLayersCollide(Layers.MOB, Layers.MOB, false);
        var a = Walker(Layers.MOB, 0, -5, new(0, 0, 5), side: 8);
        var b = Walker(Layers.MOB, 0, 5, new(0, 0, -5), side);

        float closest = float.MaxValue;
        m_yard.Run(4, () => closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position)));

        // Two radii of 0.35 make 0.7; coming closer than that means that nobody swerved.
        Assert.Equal(swerves, closest > a.Radius + b.Radius);
        AssertNear(a.Destination, a.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_file_of_attackers_spreads_round_its_target_without_shoving_those_who_arrived()
    {
        AvoidanceSimulator.Active!.Enabled = true;
        var target = Walker(Layers.MOB, 0, 0, Vector3.Zero, side: 4);
        target.CanMove = false;
        PathAgent[] attackers = [.. Enumerable.Range(0, 5).Select(i => Walker(Layers.ALLY_MOB, 0, -4 - i * 1.1f, Vector3.Zero))];

        m_yard.Run(5, () =>
        {
            foreach (var attacker in attackers)
            {
                // An attacker stops within about 1.22 of the target, the root of 1.5, and is
                // locked while it stands. If later arrivals push it out of range, it is freed and
                // walks again.
                attacker.CanMove = Vector3.DistanceSquared(attacker.Transform.Position, target.Transform.Position) > 1.5f;
                attacker.Require<AvoidanceAgent>().Locked = !attacker.CanMove;
                attacker.Destination = target.Transform.Position;
                // The destination is renewed on every call, but the path is searched anew only on
                // every twelfth frame.
                if (Time.FrameCount % 12 == 0)
                {
                    attacker.SearchPath();
                }
            }
        });

        // All five must stand within reach at the end, so those at the back had to find a way
        // round the first.
        Assert.All(attackers, attacker => Assert.False(attacker.CanMove));
        AssertNear(Vector3.Zero, target.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_follower_goes_round_its_loop_at_an_even_pace_facing_forward_and_can_be_halted()
    {
        var spline = new Spline([new(0, 0, 0), new(10, 0, 0), new(10, 0, 3), new(0, 0, 6)]);
        var follower = new SceneObject("Trainer").Add(new SplineFollower { Spline = spline, Speed = 3 });

        Vector3 last = Vector3.Zero;
        // Length divided by speed is one round, so this runs one and a half and crosses the point
        // where the loop closes. Starting from zero is right for the first comparison, because the
        // spline begins there.
        m_yard.Run(spline.Length / 3 * 1.5f, () =>
        {
            AssertNear(follower.Transform.Forward * 3, (follower.Transform.Position - last) / Time.Delta, 0.6f);
            last = follower.Transform.Position;
        });
        follower.Follow = false;
        m_yard.Run(1);

        Assert.Equal(last, follower.Transform.Position);
    }

    private static PathAgent Walker(int layer, float x, float z, Vector3 destination, int side = 8)
    {
        var walker = Ball(layer, new(x, 0, z)).SceneObject;
        var obstacle = walker.AddChild("Obstacle");
        obstacle.Layer = Layers.PATH_OBSTACLE;
        obstacle.Add(new SphereCollider { Center = Vector3.UnitY * 0.5f });
        // The side is both what a walker is and what it avoids, so walkers of side 8 heed each
        // other and ignore one of side 4.
        walker.Add(new AvoidanceAgent { Layer = side, CollidesWith = side });
        return walker.Add(new PathAgent { Radius = 0.35f, Destination = destination });
    }
}
