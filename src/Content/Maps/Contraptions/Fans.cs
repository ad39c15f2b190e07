/*
 * Builds a floor fan whose parts are separate: a solid housing, blades turned by an animator,
 * streaks for show and an invisible trigger that does the lifting. AddFan puts them together and
 * returns the force zone, so a caller can adjust the push without touching the rest.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.World.Forces;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

public static class Fans
{
    private const float Radius = 3;
    private const float Reach = 9;
    private const float Grille = 0.3f;

    /// <summary>
    /// The unseen cone fills the whole housing up to the height of the grille, so one walks up its
    /// slope and across the top although the blades below are open to view.
    /// </summary>
    private static readonly Model Housing = new(() =>
        [
            Lathe([(Radius + 1, 0), (Radius + 0.2f, Grille), (Radius, Grille), (Radius, 0), (Radius + 1, 0)], sides: 16)
                .Paint(Surfaces.Hazard),
            Cone(Radius + 1, Grille, Radius + 0.2f, sides: 10).On(0, 0, 0).Unseen(),
            Drum(Radius, 0.06f, 0, 16).On(0, 0, 0).Paint(Palette.Ink),
            Block(Radius * 2, 0.04f, 0.05f).At(0, Grille - 0.02f, 0).Around(5).Paint(Surfaces.Steel),
            Ring(Radius / 2, 0.05f, 14).At(0, Grille - 0.02f, 0).Paint(Surfaces.Steel),
        ]
    );

    private static readonly Model Blades = new(() =>
        Slab(0.04f, [(0, 0), (-0.6f, 1.7f), (0.5f, 1.85f)]).Roll(8).Around(4).Paint(Palette.Sky.Glossy)
    );

    /// <summary>
    /// The clip finds the blades by name, so it must match the child that AddFan makes.
    /// </summary>
    private static readonly AnimatorController Spinning = AnimatorController.Playing(
        Clip.Loop("Spin", 0.7f, c => c.Spin("Blades", yaw: 360))
    );

    /// <summary>Lies in the floor, and blows whatever is over it about twelve metres up.</summary>
    public static ForceZone AddFan(this Scene scene, Vector3 place)
    {
        var fan = scene.Add("Fan", place).AsFixture();
        fan.Solid(Housing);
        fan.AddChild("Blades", Vector3.Up * 0.16f).Show(Blades);
        fan.Add(new Animator { Controller = Spinning });
        fan.Add(Gusts());

        // A square box over a round fan: its corners are 4.2 m from the centre, just beyond the
        // housing's rim at 4.
        var draught = new Bounds(new(-Radius, 0, -Radius), new(Radius, Reach, Radius));
        return fan.AddChild("Draught").MakeTrigger(draught).Add(new ForceZone { Force = 16 });
    }

    /// <summary>
    /// Speed times lifetime carries a streak between 5.4 and 11.7 m.
    /// </summary>
    private static ParticleEmitter Gusts() =>
        new()
        {
            Look = ParticleLook.Streak,
            Loops = true,
            Rate = 40,
            Shape = EmitterShape.Cone(3, radius: Radius * 0.9f).Upwards,
            Speed = (9, 13),
            Size = (0.07f, 0.12f),
            Lifetime = (0.6f, 0.9f),
            ColorOverLife = Gradient.FadeOut,
        };
}
