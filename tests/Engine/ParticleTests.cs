/*
 * Checks particle bursts against game time by running a headless run for set spans and counting
 * live particles. One test follows a pooled effect through two uses, the other a repeating burst
 * through a pause.
 */
namespace Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_passing_effect_returns_to_its_pool_and_plays_again_when_reused()
    {
        var effect = new Template("puff", () =>
            new Node().Add(new Particles(new ParticleSettings("effects/dust") { Burst = 3, Delay = 0.1f })).Node.Add<ReturnWhenDone>());
        // The second round shows that the effect starts afresh, with its delay and burst, after
        // going back to the pool.
        for (var use = 0; use < 2; use++)
        {
            var particles = Pool.Named("effects").Spawn<Particles>(effect, Vector2.Zero);
            run.Wait(0.3f);
            Assert.Equal(3, particles.Count);
            run.Wait(0.4f);
            Assert.False(particles.Node.ActiveSelf);
        }
    }

    [Fact]
    public void Bursts_repeat_at_the_interval_set_and_stand_still_in_a_pause()
    {
        var particles = new Node().Add(new Particles(new ParticleSettings("effects/dust") { Burst = 1, Life = 10 })).Under(null);
        particles.BurstInterval = 0.25f;

        run.Wait(1.1f);
        Time.Scale = 0;
        run.Wait(1);

        // Bursts at 0, 0.25, 0.5, 0.75 and 1 make five, and a life of 10 keeps them all. Without
        // the pause, the second wait would add four more.
        Assert.Equal(5, particles.Count);
    }
}
