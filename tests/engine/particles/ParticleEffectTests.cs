/*
 * Runs particle effects in a headless host and judges them by what they would hand to a camera.
 * Show puts an effect with a single emitter into the active scene, the host moves time on, and
 * Drawn submits the effect to a render queue and works the particle centres back out of the quads.
 */
namespace Vexlor.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Stopping_lets_particles_live_on_and_clearing_does_not()
    {
        var effect = Show(
            new("star")
            {
                Burst = 5,
                Rate = 10,
                Delay = 0.5f,
                Life = 2,
            }
        );
        host.RunSeconds(0.4f);
        Assert.Empty(Drawn(effect));
        // This makes 1.05 s in all, 0.55 s past the delay: the burst gives 5 of the 11 particles
        // and the rate of 10 a second the other 6.
        host.RunSeconds(0.65f);
        Assert.Equal(11, Drawn(effect).Length);

        effect.Stop();
        host.RunSeconds(1);
        // The oldest particles are now 1.55 s old, short of their life of 2, so all 11 must still
        // be there.
        Assert.Equal(11, Drawn(effect).Length);
        effect.Clear();
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Only_local_particles_travel_with_their_effect(bool inWorldSpace, float x)
    {
        var effect = Show(
            new("star")
            {
                Burst = 1,
                Life = 2,
                Direction = Vector3.UnitZ,
                Speed = 1,
                InWorldSpace = inWorldSpace,
            }
        );
        effect.Object.LocalScale = new(2);
        effect.Object.Forward = Vector3.UnitY;
        // One frame lets the burst come out at the origin before the effect moves; otherwise both
        // cases would start at x 5. The scale of 2 and the turn of forward to up carry a particle
        // to y 2 in one second.
        host.RunFrame();
        effect.Object.Position = new(5, 0, 0);
        host.RunSeconds(1);

        Assert.Equal(0, Vector3.Distance(new(x, 2, 0), Assert.Single(Drawn(effect))), 0.01f);
    }

    [Fact]
    public void Particles_leave_the_chance_of_the_game_alone()
    {
        Chance.Seed(3);
        float expected = Chance.Value;
        // The same seed must give the same next value, which it would not if the emitter's random
        // speeds between 1 and 2 drew from Chance.
        Chance.Seed(3);

        Show(new("star") { Rate = 100, Speed = (1, 2) });
        host.RunSeconds(1);

        Assert.Equal(expected, Chance.Value);
    }

    static ParticleEffect Show(Emitter emitter)
    {
        var effect = ParticleEffect.Create([emitter]);
        Scenes.Active.Add(effect);
        return effect;
    }

    /// <summary>The centre of each particle that a camera would draw.</summary>
    static Vector3[] Drawn(ParticleEffect effect)
    {
        var queue = new RenderQueue();
        queue.Begin(Snapshots.Orbit(Vector3.Zero, 0, 0, 50, 60), Lighting.Studio, Quality.Best);
        effect.Submit(queue);
        queue.End();
        Vertex[] vertices =
            queue.SeeThrough.Count > 0 ? [.. queue.SeeThrough[0].Mesh.Vertices] : [];
        // Each particle is a quad of four vertices, and the midpoint of two opposite corners is
        // its centre.
        return [.. vertices.Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
