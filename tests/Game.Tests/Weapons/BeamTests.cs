/*
 * Checks two kinds of beam: AdvancedLaser, which is switched by Play and Stop and told where it
 * ends, and SimpleLaser, which finds a target by itself along the way it faces. Swelling builds
 * the first with a line and an emitter as children, and the tests read width, points and mote
 * counts off those. A new end point is set through EndPoint and followed by UpdateLaser.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Content.Props;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Weapons.Beams;

namespace Brindlecove.Game.Tests.Weapons;

public sealed class BeamTests
{
    private static readonly Vector3 Muzzle = new(3, 0.4f, 0);

    [Theory]
    [InlineData(3, 10)]
    [InlineData(15, 30)]
    public void Motes_fill_a_beam_from_end_to_end_and_a_long_one_has_more(float length, float rate)
    {
        using var game = Playthrough.OnFlatMap();
        var (laser, _, motes) = Swelling();

        laser.Play();
        laser.EndPoint = Muzzle + Vector3.Left * length;
        laser.UpdateLaser(showHitEffect: true);
        game.Wait(0.9f);

        // Swelling sets the emitter to 10; a beam of 3 m leaves it there, and one of 15 m raises
        // it to 30.
        Assert.Equal(rate, motes.Rate, 3);
        Assert.Equal(length, motes.Bounds.Size.X, tolerance: length / 2);
        // A beam of 3 m runs from x = 3 to x = 0, so its middle is at 1.5; the hit effect stands
        // 0.1 short of the end, on the muzzle's side.
        Assert.Equal(Muzzle.X - length / 2, motes.Bounds.Center.X, tolerance: length / 4);
        Assert.Equal(laser.EndPoint.X + 0.1f, laser.BeamTargetHitFX.Position.X, 3);
    }

    [Fact]
    public void A_beam_swells_when_switched_on_and_draws_into_its_end_when_switched_off()
    {
        using var game = Playthrough.OnFlatMap();
        var (laser, line, motes) = Swelling();
        game.Wait(0.3f);
        // The emitter loops, yet it must emit nothing before Play.
        Assert.Equal((0, 0), (line.Width, motes.Count));

        laser.Play();
        laser.EndPoint = Muzzle + Vector3.Forward * 10;
        laser.UpdateLaser(showHitEffect: true);
        game.Wait(0.5f);
        // Half of the full 0.4 is reached after 0.5 s, and exactly the whole by 1.1 s.
        Assert.Equal(0.2f, line.Width, tolerance: 0.02f);
        game.Wait(0.6f);
        Assert.Equal(0.4f, line.Width);

        laser.Stop();
        // No frame runs after Stop, so the motes must vanish within the call, while the line takes
        // time to close.
        Assert.All(laser.SceneObject.FindAllInChildren<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Count));
        game.Wait(0.15f);
        Assert.InRange(line.Width, 0.05f, 0.35f);
        // Of the beam's 10 m, 1 to 9 remain: the point is caught under way, at neither end.
        Assert.InRange(Vector3.Distance(line.Points[1], laser.EndPoint), 1, 9);
        game.Wait(1);
        Assert.Equal(0, line.Width);
    }

    [Fact]
    public void A_pointer_names_the_body_it_rests_on_only_while_it_shines()
    {
        using var game = Playthrough.OnFlatMap();
        var crate = game.Put(Crates.Crate, new Vector3(3, 0, 6)).SceneObject;
        var pointer = SceneObject.Create("Pointer");
        pointer.Position = Muzzle;
        var impact = pointer.AddImpact(Color.White, 0.1f);
        var laser = pointer.Add(new SimpleLaser { LineRenderer = pointer.Add<Line>(), HitEffect = impact });

        game.Frames(2);
        Assert.Equal(crate, laser.Target);
        Assert.True(impact.Require<ParticleEmitter>().IsPlaying);

        pointer.SetActive(false);
        // Read without a frame in between, so switching off has to clear the target at once.
        Assert.Null(laser.Target);

        pointer.SetActive(true);
        pointer.LookAt(Muzzle + Vector3.Up);
        game.Frames(1);
        Assert.Null(laser.Target);
        Assert.Equal(50, laser.LineRenderer.TextureScale.X, 2);
        Assert.False(impact.Require<ParticleEmitter>().IsPlaying);
    }

    private static (AdvancedLaser Laser, Line Line, ParticleEmitter Motes) Swelling()
    {
        var beam = SceneObject.Create("Beam");
        beam.Position = Muzzle;
        var line = beam.AddChild("Line").Add(BeamEffects.Line(Color.White, 0.4f));
        var motes = beam.AddChild("Motes")
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Edge(1),
                    Loops = true,
                    Rate = 10,
                }
            );
        // The laser is handed only the hit effect, and joins an object that already has the line
        // and the motes as children.
        return (beam.Add(new AdvancedLaser { BeamTargetHitFX = beam.AddImpact(Color.White, 0.1f) }), line, motes);
    }
}
