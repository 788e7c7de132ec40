/*
 * Measures the time and allocation of physics steps, without the rest of a game frame. Run
 * launches a bare game whose scene comes from Build, which also fills the list of bodies that Run
 * keeps. Run then calls the physics world itself, with Drive setting the velocities before each
 * step, and reports only if every body is still awake at the end.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Steps physics alone for creatures that keep walking through a field of fixed colliders.</summary>
internal static class PhysicsBench
{
    private const int FIXED = 2000;
    private const int BODIES = 200;
    private const float SPACING = 3;
    private const float SPEED = 4;
    private const int WARM_UP_STEPS = 1200;
    private const int STEPS = 3000;

    public static void Run(JsonObject report)
    {
        var bodies = new List<Rigidbody>();
        using var game = TestGame.LaunchBare(() => Build(bodies));
        game.RunFrames(2);

        double[] steps = new double[STEPS];
        long allocated = 0;
        int allocatingSteps = 0;
        // Steps -1200 to -1 warm up and are not recorded; steps 0 to 2999 index the array
        // directly.
        for (int i = -WARM_UP_STEPS; i < STEPS; i++)
        {
            // Steering comes before both readings, so its cost is not counted.
            Drive(bodies, i);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            PhysicsWorld.BeginStep();
            PhysicsWorld.Simulate(Time.FIXED_DELTA);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i >= 0)
            {
                steps[i] = ms;
                long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                allocated += bytes;
                allocatingSteps += bytes > 0 ? 1 : 0;
            }
        }

        // Sleeping bodies could make the steps look cheaper than they are, so one asleep is enough
        // to fail the run.
        int moving = bodies.Count(body => !body.IsSleeping);
        if (moving < BODIES)
            throw new PlaytestException($"Only {moving} of the {BODIES} bodies were moving.");
        Array.Sort(steps);
        report["bodies"] = BODIES;
        report["fixedColliders"] = FIXED;
        // Whole-number division: 2999 bytes over 3000 steps shows as 0, and only the count of
        // allocating steps reveals them.
        report["bytesPerStep"] = allocated / STEPS;
        report["allocatingSteps"] = allocatingSteps;
        FrameTimes.Summarise(report, "stepMs", steps, digits: 3);
    }

    private static void Build(List<Rigidbody> bodies)
    {
        int side = (int)MathF.Ceiling(MathF.Sqrt(FIXED));
        float half = side * SPACING / 2;
        var ground = new SceneObject("Ground") { Layer = Layers.GROUND };
        ground.Transform.Position = -Vector3.UnitY;
        ground.Add(new BoxCollider { Size = new Vector3(2 * half + 20, 2, 2 * half + 20) });

        // The fixed seed gives the same field each run. Posts draw from it before walkers, so
        // changing the number of posts also moves the walkers.
        var looks = new Rng(3);
        for (int i = 0; i < FIXED; i++)
        {
            var post = new SceneObject("Post") { Layer = Layers.OBSTACLE };
            // With 2000 posts a side is 45 and half is 67.5, so post 100 is in column 10 of row 2,
            // at x -37.5 and z -61.5.
            post.Transform.Position = new Vector3(i % side * SPACING - half, 1, i / side * SPACING - half);
            post.Add(new BoxCollider { Size = new Vector3(looks.Range(0.4f, 1.2f), 2, looks.Range(0.4f, 1.2f)) });
        }

        for (int i = 0; i < BODIES; i++)
        {
            var walker = new SceneObject("Walker") { Layer = Layers.MOB };
            walker.Transform.Position = new Vector3(looks.Range(-half, half), 0.01f, looks.Range(-half, half));
            walker.Add(new SphereCollider { Radius = 0.4f, Center = Vector3.UnitY * 0.4f });
            bodies.Add(walker.Add<Rigidbody>());
        }
    }

    /// <summary>Each body heads its own way, turning now and then as a creature would, and back if it leaves the field.</summary>
    private static void Drive(List<Rigidbody> bodies, int step)
    {
        // Has to match the half in Build, or bodies would turn back at the wrong edge.
        float half = MathF.Ceiling(MathF.Sqrt(FIXED)) * SPACING / 2;
        for (int i = 0; i < bodies.Count; i++)
        {
            Vector3 position = bodies[i].Position;
            // The whole-number division holds a heading for 30 steps, then adds 45 degrees: body 2
            // at step 60 heads 74 + 90 = 164 degrees.
            Vector3 heading = MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) > half
                ? -position.WithY(0).Normalized() * SPEED
                : Rotations.Yaw(i * 37 + step / 30 * 45).Rotate(Vector3.UnitZ) * SPEED;
            // The vertical speed is kept, so steering does not cancel falling.
            bodies[i].Velocity = heading with { Y = bodies[i].Velocity.Y };
        }
    }
}
