/*
 * Measures the engine's frame time and allocation with crowds of different sizes, without a
 * window. For each size, Measure starts a fresh HeadlessRun, fills it with rigs and bullets that
 * walk in opposite directions, and times the same crowd twice through Clocked: first the step
 * alone, then the step with its draw list. Walk wraps the walkers round the field, so the crowd
 * stays the same size throughout.
 */
using System.CommandLine;
using System.Diagnostics;

namespace PellamDev;

/// <summary>./dev crowd: what a frame of walking rigs with colliders, crossed by bullets, costs the engine alone.</summary>
internal static class CrowdCommand
{
    const int WarmFrames = 1500;
    const int MeasuredFrames = 600;
    const int Bullets = 40;

    public static Command Create()
    {
        var command = new Command("crowd", "Measures the engine's frame with 150, 300 and 1,500 walking rigs.");
        command.SetAction(_ => Console.WriteLine(Json.Write(new { crowds = new[] { 300, 150, 1500 }.Select(Measure) })));
        return command;
    }

    static object Measure(int rigs)
    {
        using var run = new HeadlessRun();
        // Rigs do not collide with one another, which keeps rig against rig out of the measured
        // cost.
        Physics.IgnoreLayers("Enemy", "Enemy");
        for (var i = 0; i < rigs; i++)
        {
            Walker("Enemy", speed: -Rng.Range(0.5f, 2), radius: 0.45f).Add(new Rig("enemies/goblin", "move")
            {
                ReportsVisibility = true,
                SortByY = true,
            });
        }

        for (var i = 0; i < Bullets; i++)
        {
            Walker("Bullet", speed: 15, radius: 0.15f);
        }

        var list = new DrawList();
        // Steps the GameRun directly, so the network wait and clock advance of HeadlessRun.Step
        // stay out of the figure. Crashes that the run records are therefore thrown only when it
        // is disposed, at the end of Measure.
        var update = Clocked(() => run.Run.Step(HeadlessRun.FrameSeconds));
        var whole = Clocked(() =>
        {
            run.Run.Step(HeadlessRun.FrameSeconds);
            run.Run.Draw(list, 0.5f);
        });
        return new { rigs, update_ms = update.Median, with_draw_list_ms = whole.Median, alloc_bytes_per_frame = whole.Bytes - HarnessBytes.Value };
    }

    /// <summary>What the measuring loop allocates around a frame that does nothing: none of it is the engine's.</summary>
    static readonly Lazy<long> HarnessBytes = new(() => Clocked(() => { }).Bytes);

    /// <summary>
    /// Runs the warm-up frames uncounted, so that compiling and first-time allocations do not weigh
    /// on the result. Bytes are those of the current thread alone, divided as whole numbers: 1,500
    /// bytes over 600 frames count as 2 a frame.
    /// </summary>
    static (double Median, long Bytes) Clocked(Action frame)
    {
        for (var i = 0; i < WarmFrames; i++)
        {
            frame();
        }

        var times = new Timings();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start));
        }

        return (times.Median, (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames);
    }

    static Node Walker(string layer, float speed, float radius)
    {
        var node = new Node(layer).Tagged(layer, layer)
            .At(Rng.Range(-Camera.HalfWidth, Camera.HalfWidth), Rng.Range(-Camera.HalfHeight, Camera.HalfHeight));
        node.Add(new CircleCollider(radius));
        node.Add(new Walk(speed));
        return node.Under(null);
    }

    /// <summary>Walks off one edge of the field and comes back at the other.</summary>
    sealed class Walk(float speed) : Component
    {
        protected override void OnUpdate()
        {
            var y = Node.Position.Y + speed * Time.Delta;
            // Past an edge the walker is set exactly on the opposite one and the overshoot is
            // dropped: with a half height of 5, a step to 5.1 lands on -5. A walker exactly on the
            // edge is not moved across.
            Node.Position = Node.Position with { Y = Math.Abs(y) > Camera.HalfHeight ? -Math.Sign(y) * Camera.HalfHeight : y };
        }
    }
}
