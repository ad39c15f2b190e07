/*
 * Builds a bomb for a site, with a cold and a lit body as children of one object. AddBomb places
 * it and Build fits its colliders, interaction, marker and sounds, then hands both bodies to
 * BR_Bomb, which holds them as its inactive and active objects. Light prepares the lit body and
 * leaves it switched off, so the bomb starts out cold.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.UI.Waypoints;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>The bomb that stands on each site's plinth: a great round one, black until it is lit and then red hot.</summary>
internal static class Bombs
{
    private const float Radius = 0.55f;
    /// <summary>
    /// The radius of the trigger sphere, measured from the bomb's centre, not from its shell.
    /// </summary>
    private const float Reach = 3.4f;

    /// <summary>
    /// Shared by the fuse's pipe in Shell and the sparks in Light, so that the sparks stay at the
    /// tip if it is moved.
    /// </summary>
    private static readonly Vector3 FuseEnd = new(0.22f, Radius + 0.42f, 0);
    private static readonly Template Marker = Markers.Waypoint(Icons.Bomb, Theme.Danger);
    private static readonly SpawnEffectData Blast = new(BlastEffects.LargeExplosion, BlastEffects.Seconds);

    /// <summary>
    /// Both models come from Shell with the same measurements, so switching from one to the other
    /// changes the colours but not the outline.
    /// </summary>
    private static readonly Model Cold = new(() => Shell(Palette.Ink.Glossy, band: Palette.White));
    private static readonly Model Lit = new(() =>
        Shell(Palette.Red.Glossy with { Glow = 0.6f }, band: Palette.Yellow.Glowing)
    );

    /// <summary>
    /// Scales the object that carries the animator, which is the lit child with its fuse. The shell
    /// swells from 0.55 to about 0.59, while the colliders on the parent keep their size.
    /// </summary>
    private static readonly AnimatorController Throbbing = AnimatorController.Playing(
        Clip.Loop(
            "Throb",
            0.5f,
            clip =>
            {
                clip.At(0).Scale(Clip.Self, 1);
                clip.At(0.1f).Scale(Clip.Self, 1.08f);
            }
        )
    );

    /// <summary>
    /// The object's origin is the centre of the ball, so it is raised by the plinth and by its own
    /// radius to rest on top.
    /// </summary>
    public static void AddBomb(this Scene scene, Vector3 site) =>
        scene.Add("Bomb", site + Vector3.Up * (Streets.PlinthHeight + Radius), Build);

    private static void Build(SceneObject bomb)
    {
        // Wider than the shell, so that a flinch does not undo the work.
        bomb.Add(new SphereCollider { Radius = Radius + 0.2f });
        bomb.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        bomb.AsFixture();
        bomb.Add(new InteractionObject { InteractionTime = 3.5f });
        bomb.Add(new WaypointMarkerComponent { ViewPrefab = Marker, Offset = Vector3.Up * 2.2f });
        // The children and sound sources are created while this initializer is evaluated, so they
        // exist before BR_Bomb itself is added. The ranges in Delays meet end to end from 0 to 20,
        // with shorter delays towards 0; keep them without gaps when changing one.
        bomb.Add(
            new BR_Bomb
            {
                InactiveGO = bomb.AddChild("Cold", cold => cold.Show(Cold)),
                ActiveGO = bomb.AddChild("Lit", Light),
                Sound = bomb.Add(new SoundSource { Clip = RoundSounds.Tick, SpatialBlend = 0.75f }),
                SoundBlow = bomb.Add(new SoundSource { Clip = BlastSounds.Large, SpatialBlend = 0.3f }),
                BlowFX = Blast,
                Delays =
                [
                    new(10, 20, Delay: 1),
                    new(5, 10, Delay: 0.5f),
                    new(2, 5, Delay: 0.25f),
                    new(0, 2, Delay: 0.12f),
                ],
            }
        );
    }

    private static void Light(SceneObject lit)
    {
        lit.Show(Lit);
        lit.Add(new Animator { Controller = Throbbing });
        var fuse = lit.AddChild("Fuse", FuseEnd);
        fuse.Add(new PointLight { Color = Palette.Orange, Range = 7 });
        fuse.Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Glow,
                Loops = true,
                Rate = 70,
                Shape = EmitterShape.Cone(60).Upwards,
                Speed = (1, 3.5f),
                Gravity = 6,
                Size = (0.08f, 0.22f),
                Lifetime = (0.2f, 0.55f),
                Colors = [Emitters.WhiteHot, Palette.Yellow, Palette.Orange],
            }
        );
        // Done last, when the body is complete. The light, sparks and throbbing all hang on this
        // object, so activating it starts them together.
        lit.SetActive(false);
    }

    /// <summary>
    /// The origin is the ball's centre: the cap sits at +Radius and the foot ring 0.08 above the
    /// lowest point. The band is 0.015 wider than the ball so that it shows.
    /// </summary>
    private static Shape Shell(Surface iron, Surface band) =>
        [
            Ball(Radius, sides: 20).Paint(iron),
            Drum(Radius + 0.015f, 0.14f, bevel: 0, sides: 20).Paint(band),
            Drum(0.18f, 0.2f).At(0, Radius, 0).Paint(Surfaces.Brass),
            Pipe(0.035f, new(0, Radius, 0), new(0.03f, Radius + 0.3f, 0), FuseEnd).Paint(Palette.Sand),
            Ring(0.38f, 0.16f).At(0, 0.08f - Radius, 0).Paint(Palette.Brown),
        ];
}
