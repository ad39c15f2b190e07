/*
 * Defines a gramophone prop that can be broken, with a turning record, a throbbing horn, drifting
 * stars and a looping tune. The cabinet is the solid body on the root, while horn, record and star
 * emitter are children placed to fit it. The animator moves horn and record by their child names,
 * and nothing ties its pace to the tune.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Props;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Cutting;
using Brindlecove.Engine.Effects;
using Brindlecove.Game.Characters.Damage;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Hazards;

/// <summary>Plays its one tune from the moment that it is put down.</summary>
public static class Gramophone
{
    private static readonly Model Cabinet = new(() =>
        [
            Box(0.8f, 0.36f, 0.8f).On(0, 0.06f, 0).Paint(Palette.Brown.Glossy),
            Box(0.88f, 0.08f, 0.88f).On(0, 0, 0).Paint(Palette.Wood),
            Box(0.86f, 0.05f, 0.86f).On(0, 0.4f, 0).Paint(Palette.Wood),
            Pipe(0.02f, new(0.4f, 0.25f, 0), new(0.53f, 0.25f, 0), new(0.53f, 0.13f, 0), new(0.65f, 0.13f, 0))
                .Paint(Surfaces.Brass),
            Pipe(0.045f, new(0, 0.42f, -0.36f), new(0, 0.72f, -0.42f), new(0, 0.85f, -0.32f)).Paint(Surfaces.Brass),
            Block(0.86f, 0.46f, 0.86f).On(0, 0, 0).Unseen(),
            Ball(0.36f).At(0, 1.1f, 0).Unseen(),
        ]
    );

    /// <summary>
    /// The profile climbs the outside to the rim and comes back down the inside, which gives the
    /// horn a wall that can be seen from both sides. Its origin is the narrow end, so it swells
    /// from the neck when pulsed.
    /// </summary>
    private static readonly Model Horn = new(() =>
        Group(
                Lathe([
                        (0.045f, 0),
                        (0.1f, 0.3f),
                        (0.22f, 0.55f),
                        (0.44f, 0.7f),
                        (0.42f, 0.72f),
                        (0.19f, 0.57f),
                        (0, 0.25f),
                    ])
                    .Paint(Surfaces.Brass),
                Ring(0.44f, 0.05f).At(0, 0.71f, 0).Paint(Palette.Red)
            )
            .Pitch(55)
    );

    /// <summary>
    /// The slate strip lies off centre; without it the round record would not be seen to turn.
    /// </summary>
    private static readonly Model Record = new(() =>
        [
            Drum(0.33f, 0.025f, sides: 20).Paint(Palette.Ink.Glossy),
            Drum(0.11f, 0.03f).Paint(Palette.Red),
            Block(0.03f, 0.028f, 0.16f).At(0, 0, 0.22f).Paint(Palette.Slate),
        ]
    );

    /// <summary>
    /// One full turn per loop hides the seam, and three pulses give a beat every 0.3 seconds.
    /// </summary>
    private static readonly AnimatorController Playing = AnimatorController.Playing(
        Clip.Loop("Play", 0.9f, c => c.Spin("Record", yaw: 360).Pulse("Horn", 0.05f, 0.05f, 0.05f, cycles: 3))
    );

    public static readonly Template Template = Recipes.Prop(
        "gramophone",
        "Gramophone",
        Shelf.Novelties,
        Stuff.Wood,
        player =>
        {
            // The low centre of mass, well under the horn, helps the prop to stay upright when
            // pushed.
            player.Solid(Cabinet, mass: 18).CenterOfMass = Vector3.Up * 0.25f;
            player.AddChild("Horn", new Vector3(0, 0.84f, -0.33f)).Show(Horn);
            // Half the record's thickness is 0.0125, so its underside comes to about 0.4525, a
            // hair above the lid at 0.45.
            player.AddChild("Record", Vector3.Up * 0.465f).Show(Record);
            // Just beyond the horn's mouth, which the 55 degree tilt brings to about 1.25 up and
            // 0.25 forward.
            player.AddChild("Notes", new Vector3(0, 1.3f, 0.3f)).Add(Notes());
            player.Add(new Animator { Controller = Playing });
            player.Add(new Health { MaxHp = 30 });
            player.Shatters(Substance.Shell, pieces: 8, inside: Palette.Wood);
            player.SoundsWhenPlaced(
                new SoundSource
                {
                    Clip = HazardSounds.Waltz,
                    Loops = true,
                    SpatialBlend = 1,
                }
            );
        }
    );

    /// <summary>
    /// Negative gravity lets the stars float up. At 3.3 a second and 1.4 seconds each, four or five
    /// are in the air at a time.
    /// </summary>
    private static ParticleEmitter Notes() =>
        new()
        {
            Look = ParticleLook.Star,
            Loops = true,
            Rate = 3.3f,
            Shape = EmitterShape.Cone(35),
            Speed = 0.7f,
            Gravity = -0.7f,
            Size = (0.18f, 0.3f),
            SizeOverLife = Sizing.Pop,
            Lifetime = 1.4f,
            Colors = [Palette.Pink, Palette.Yellow, Palette.White],
        };
}
