/*
 * Tests particle emitters by running the host for a known time and then reading either their
 * counts or what they draw. Add puts an emitter on an object of its own, and _onlooker plays the
 * camera and records one matrix per drawn particle. Expected places and times follow from rate,
 * speed, drag and lifetime, so a change to the simulation shows up as a number that is off.
 */
using Brindlecove.Engine.Effects;

namespace Brindlecove.Engine.Tests.Effects;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Onlooker _onlooker = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    public void A_jet_is_as_dense_and_as_long_at_any_frame_rate(int frames)
    {
        var jet = Add(
            new()
            {
                Loops = true,
                Rate = 40.5f,
                Lifetime = 5,
                Shape = EmitterShape.Cone(0),
                Speed = 10,
                Drag = 2,
                Gravity = 4,
            }
        );
        // Covers one second in total, in 10 long frames or 200 short ones.
        for (var i = 0; i < frames; i++)
            _host.Frame(1f / frames);

        var places = _onlooker.Places(jet);
        // A rate of 40.5 gives 40 whole particles with half a one to spare, so rounding cannot tip
        // the count. At 10 frames some are born in the same frame, and must still be spread out
        // along the jet.
        Assert.Equal(40, places.Distinct().Count());
        // The first particle is born at 1/40.5 s and is 0.975 s old. With drag 2 it has flown 10/2
        // * (1 - e^-1.95) = 4.29, and gravity has pulled it down 4/2 * (0.975 - 0.429) = 1.09.
        Assert.Equal(4.29f, places[0].Z, tolerance: 0.01f);
        Assert.Equal(-1.09f, places[0].Y, tolerance: 0.01f);
        Assert.All(places, place => Assert.True(jet.Bounds.Contains(place)));
    }

    [Fact]
    public void Playing_stopping_and_clearing_reach_the_emitters_below()
    {
        var flames = Add(
            new()
            {
                Loops = true,
                Rate = 60,
                PlaysWhenEnabled = false,
            }
        );
        var smoke = flames
            .SceneObject.AddChild("Smoke")
            .Add(
                new ParticleEmitter
                {
                    Loops = true,
                    Rate = 60,
                    PlaysWhenEnabled = false,
                }
            );
        _host.Run(0.2f);
        Assert.Equal(0, smoke.Count);

        flames.Play();
        _host.Run(0.5f);
        flames.Stop();
        _host.Run(0.2f);
        Assert.False(smoke.IsPlaying);
        // Half a second at 60 per second makes 30, and one may fall on the boundary. The 0.2 s
        // after the stop must add none.
        Assert.InRange(smoke.Count, 29, 30);

        flames.Clear();
        // Unlike Play, Stop and Clear, Emit concerns this emitter alone, so the smoke stays at 0.
        flames.Emit(5);
        Assert.Equal((5, 0), (flames.Count, smoke.Count));
    }

    [Fact]
    public void A_spent_effect_waits_for_its_late_layer_and_for_a_pause_and_then_goes()
    {
        var effect = new Template(
            "Effect",
            root =>
            {
                root.Add(new ParticleEmitter { Burst = 1, Lifetime = 0.1f });
                root.AddChild("Late")
                    .Add(
                        new ParticleEmitter
                        {
                            Delay = 0.5f,
                            Burst = 1,
                            Lifetime = 0.5f,
                        }
                    );
            }
        ).PlayAt(Vector3.Zero);

        // Two seconds at scale 0 must not age the effect; otherwise it would be gone before the
        // count below starts.
        Time.Scale = 0;
        _host.Run(2);
        Time.Scale = 1;

        // The late layer sets the end: 0.5 s of delay plus 0.5 s of life make 1 s, though the
        // root's own particle is spent after 0.1 s.
        Assert.Equal(1, _host.RunUntil(() => !effect.Exists()), tolerance: 0.05f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Particles_stay_behind_unless_they_are_local(bool isLocal, float x)
    {
        var emitter = Add(new() { IsLocal = isLocal, Size = 1 });
        emitter.SceneObject.LocalScale *= 2;
        emitter.Emit(1);
        // Moved only after the emission: a free particle stays at 0, a local one goes along to 5.
        // The doubled scale applies to both.
        emitter.SceneObject.Position = Vector3.Right * 5;

        var matrix = Assert.Single(_onlooker.See(emitter)).Matrix;
        Assert.Equal(Vector3.Right * x, matrix.Translation);
        Assert.Equal(2, matrix.X.Length(), tolerance: 0.001f);
    }

    [Fact]
    public void An_edge_can_be_laid_along_a_beam()
    {
        // The edge reaches 4 to either side of its centre. The yaw lays it along the emitter's
        // forward axis and the shift moves its centre to 4, so it runs from 0 to 8, along +X once
        // the emitter looks that way.
        var shape = EmitterShape.Edge(4) with { Euler = new Vector3(0, 90, 0), Position = Vector3.Forward * 4 };
        var emitter = Add(new() { Shape = shape });
        emitter.SceneObject.LookAt(Vector3.Right);
        emitter.Emit(1000);

        var span = _onlooker.Places(emitter).Aggregate(Bounds.Empty, (bounds, place) => bounds.Including(place));
        // A request for 1000 is cut down to the emitter's limit.
        Assert.Equal(emitter.Limit, emitter.Count);
        Assert.True(span.Min.Length() < 0.2f && Vector3.Distance(span.Max, Vector3.Right * 8) < 0.2f);
    }

    [Fact]
    public void Running_effects_allocate_nothing_and_leave_the_games_luck_alone()
    {
        var emitter = Add(
            new()
            {
                Loops = true,
                Rate = 120,
                Lifetime = 0.5f,
                Speed = (1, 2),
            }
        );
        var trail = emitter.SceneObject.Add(new Trail());
        Rand.Seed(7);
        // Long enough for the first particles to die and for the particle and trail buffers to
        // reach their steady size before measuring.
        Fly(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The first number after seeding is still unused, so the effects drew nothing from Rand.
        Assert.Equal(new Random(7).NextSingle(), Rand.Value);

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                emitter.SceneObject.Position += Vector3.Right;
                _host.Frame();
                _onlooker.See(emitter);
                _onlooker.See(trail);
            }
        }
    }

    [Fact]
    public void Emitters_made_like_one_share_its_settings_yet_each_keeps_what_it_is_given()
    {
        var like = new ParticleEmitter
        {
            Burst = 5,
            Lifetime = 2,
            Shape = EmitterShape.Cone(10),
        };
        var (plain, bigger, turned) = (
            Add(new ParticleEmitter(like)),
            Add(new ParticleEmitter(like) { Burst = 9 }),
            Add(new ParticleEmitter(like))
        );
        // Both changes come after the copying. Neither may leak: turned alone gets the sphere, and
        // the ring on like must not reach those made from it.
        turned.Shape = EmitterShape.Sphere(3);
        like.Shape = EmitterShape.Ring(1);
        _host.Frame();

        Assert.Equal((5, 9, 5), (plain.Count, bigger.Count, turned.Count));
        Assert.Equal((5, 5), (plain.Burst, like.Burst));
        Assert.All([plain, bigger, turned], emitter => Assert.Equal(2, emitter.Lifetime.Max));
        Assert.Equal(
            (EmitterShape.Cone(10), EmitterShape.Cone(10), EmitterShape.Sphere(3), EmitterShape.Ring(1)),
            (plain.Shape, bigger.Shape, turned.Shape, like.Shape)
        );
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => SceneObject.Create("Emitter").Add(emitter);
}
