/*
 * Checks what a particle system emits, when its particles die and how they are read back. Each
 * test starts a runtime, builds a system through Emitter, runs the host in 0.05 s frames and then
 * reads particleCount or Particles. The runtime must come first, because Emitter works in
 * Runtime.Current. Emitter sets a long lifetime and no rate, so expected counts are simply rate
 * times time or sums of bursts unless a test shortens the life.
 */
using System.Numerics;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    private static ParticleSystem Emitter(Action<ParticleSystem> setup, Vector3 position = default)
    {
        var go = new GameObject("effect");
        go.transform.position = position;
        // The scope holds back the component's awakening until it closes, so setup runs before
        // play-on-awake is decided. The scope is closed by the time the caller receives the
        // system.
        using (Runtime.Current.BuildScope())
        {
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.startLifetime = 100f;
            ps.emission.rateOverTime = 0f;
            setup(ps);
            return ps;
        }
    }

    /// <summary>
    /// At 0.05 s per frame a rate of 5 is a quarter of a particle per frame, so the fraction has to
    /// carry over between frames to reach 5 after 20 frames.
    /// </summary>
    [Theory]
    [InlineData(20f, 1.0, 20)]
    [InlineData(20f, 2.5, 50)]
    [InlineData(5f, 1.0, 5)]
    [InlineData(0f, 3.0, 0)]
    public void RateOverTime_EmitsThatManyPerSecond(float rate, double seconds, int expected)
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p => p.emission.rateOverTime = rate);
        host.RunSeconds(seconds);

        Assert.Equal(expected, ps.particleCount);
    }

    /// <summary>
    /// With a loop of 1 s, bursts fall at 0, 0.5, 1.0 and 1.5 s, giving running totals of 30, 50,
    /// 80 and 100. The sample times sit midway between bursts, clear of rounding at the edges.
    /// </summary>
    [Theory]
    [InlineData(0.25, 30)]
    [InlineData(0.75, 50)]
    [InlineData(1.25, 80)]
    [InlineData(1.75, 100)]
    public void Bursts_FireAtTheirTimes_InEveryLoop(double seconds, int expected)
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.duration = 1f;
            p.emission.SetBursts(new ParticleBurst(0f, 30), new ParticleBurst(0.5f, 20));
        });
        host.RunSeconds(seconds);

        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void ParticlesExpireAtTheirLifetime_AndAOneShotSystemThenStopsPlaying()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.loop = false;
            p.main.duration = 0.2f;
            p.main.startLifetime = 0.5f;
            p.emission.SetBursts(new ParticleBurst(0f, 12));
        });
        host.RunSeconds(0.4);
        Assert.Equal(12, ps.particleCount);
        // Emission ended at 0.2 s, but the system counts as playing while its particles live; they
        // die at 0.5 s, before the next check at 0.6 s.
        Assert.True(ps.isPlaying);

        host.RunSeconds(0.2);

        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void MaxParticles_CapsTheLiveCount()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.maxParticles = 25;
            p.emission.rateOverTime = 100f;
        });
        host.RunSeconds(2);

        Assert.Equal(25, ps.particleCount);
    }

    [Fact]
    public void Stop_EndsEmission_ButLetsLiveParticlesFinish_AndClearRemovesThem()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p => p.emission.rateOverTime = 20f);
        host.RunSeconds(0.5);
        ps.Stop();
        host.RunSeconds(0.5);

        // Stop ends playing even with 10 particles alive; had emission continued, the second half
        // would have brought them to 20.
        Assert.False(ps.isPlaying);
        Assert.Equal(10, ps.particleCount);
        ps.Clear();
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void WithoutPlayOnAwake_NothingEmitsUntilPlay()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.playOnAwake = false;
            p.emission.rateOverTime = 20f;
        });
        host.RunSeconds(1);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        host.RunSeconds(1);

        // 20 and not 40: the idle second is not made up when Play starts.
        Assert.Equal(20, ps.particleCount);
    }

    [Fact]
    public void LocalParticles_AreReadInWorldSpace_FollowingTheEmitter()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.startSpeed = 0f;
            p.shape.shapeType = ParticleSystemShapeType.Sphere;
            p.shape.radius = 0f;
            p.emission.SetBursts(new ParticleBurst(0f, 3));
        }, new Vector3(10f, 0f, 0f));
        host.RunFrames(1);
        // Moved without running another frame: with no speed and no radius the particles sit at
        // the emitter's origin, so reading them must apply its present transform.
        ps.transform.position = new Vector3(0f, 5f, 0f);

        foreach (var p in ps.Particles) Assert.Equal(new Vector3(0f, 5f, 0f), p.position);
    }

    [Fact]
    public void SizeAndColourOverLifetime_BlendFromBirthToDeath()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.startLifetime = 1f;
            p.main.startSize = 2f;
            p.emission.SetBursts(new ParticleBurst(0f, 1));
            p.sizeOverLifetime.enabled = true;
            p.sizeOverLifetime.size = new ParticleCurve(1f, 0f);
            p.colorOverLifetime.enabled = true;
            p.colorOverLifetime.color = new ParticleGradient(Color.white, Color.clear);
        });
        host.RunSeconds(0.5);

        var particle = ps.Particles[0];
        // Halfway through a 1 s life the curve gives 0.5, which scales the start size of 2 to 1;
        // alpha is likewise halfway from 1 to 0.
        Assert.Equal(1f, particle.size, 3);
        Assert.Equal(0.5f, particle.color.a, 3);
    }

    [Fact]
    public void GravityModifier_PullsParticlesDown()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.05);
        var ps = Emitter(p =>
        {
            p.main.startSpeed = 0f;
            p.main.gravityModifier = 1f;
            p.main.simulationSpace = ParticleSystemSimulationSpace.World;
            p.shape.radius = 0f;
            p.emission.SetBursts(new ParticleBurst(0f, 1));
        });
        host.RunSeconds(1);

        // One second of fall at 9.81 is about 4.9 units, so -4 leaves room for stepping error.
        Assert.True(ps.Particles[0].position.Y < -4f);
    }

    [Fact]
    public void SameSeed_GivesTheSameParticles()
    {
        Vector3 FirstPosition()
        {
            var host = new HeadlessHost(Runtime.StartNew(new RuntimeOptions { Seed = 7 }), 0.05);
            var ps = Emitter(p => p.emission.SetBursts(new ParticleBurst(0f, 5)));
            host.RunFrames(3);
            return ps.Particles[4].position;
        }

        Assert.Equal(FirstPosition(), FirstPosition());
    }
}
