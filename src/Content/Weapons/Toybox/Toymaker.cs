using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Weapons.Gadgets;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Weapons.Toybox;

/// <summary>What the playthings have in common.</summary>
internal static class Toymaker
{
    public static readonly Color[] Sweets =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Lime,
        Palette.Blue,
        Palette.Purple,
    ];

    /// <summary>Five points, facing along z.</summary>
    public static Shape Star(float radius, float depth) =>
        Shapes.Extrusion(depth, [(0, radius), (radius * 0.33f, 0), (-radius * 0.33f, 0)]).Around(5, Vector3.Forward);

    /// <summary>A shot's kick, which takes the first sixth of the clip, with whatever else jumps at the same moment.</summary>
    public static Clip Kick(float seconds, float strength, Action<KeyPose>? jolt = null) =>
        Clip.Once(
            "Attack",
            seconds,
            c =>
            {
                var peak = c.At(seconds / 6, Ease.Out)
                    .Move(Gadgetry.Hull, z: -0.05f * strength)
                    .Turn(Gadgetry.Hull, -9 * strength);
                jolt?.Invoke(peak);
                c.AtEnd().Rest();
            }
        );

    /// <summary>A ball that flies with a streak behind it, and falls only as its launcher says.</summary>
    public static Template Missile(
        string name,
        Model model,
        float radius,
        Color streak,
        Action<SceneObject>? more = null
    ) =>
        new(
            name,
            missile =>
            {
                missile.Layer = Layers.PlayerProjectile;
                missile.Show(model);
                missile.Add(
                    new Body
                    {
                        Mass = 0.1f,
                        UsesGravity = false,
                        IsContinuous = true,
                    }
                );
                missile.Add(new SphereCollider { Radius = radius, Bounce = 0.55f });
                missile.Add<CollisionCollector>();
                missile.Add(
                    new Trail
                    {
                        Duration = 0.2f,
                        Width = radius * 1.2f,
                        WidthCurve = Sizing.Taper,
                        Color = Gradient.Through(streak.WithAlpha(0.8f), streak.WithAlpha(0)),
                    }
                );
                more?.Invoke(missile);
            }
        );

    /// <summary>A ring and a spray of stars where something lands.</summary>
    public static SpawnEffectData Starburst(string name, float size, SoundClip sound, params Color[] colors) =>
        new(
            new Template(
                name,
                burst =>
                {
                    burst.Add(Emitters.Stars(9, 0.3f * size, speed: 7 * size, colors));
                    burst.Add(Emitters.Flash(ParticleLook.Halo, 1.3f * size, seconds: 0.2f, colors[0]));
                    burst.Add(Heard(sound));
                }
            ),
            ImpactEffects.Seconds
        );

    /// <summary>The sound of an effect, from where it shows.</summary>
    public static SoundSource Heard(SoundClip sound) =>
        new()
        {
            Clip = sound,
            PitchSpread = 0.12f,
            SpatialBlend = 1,
            PlaysWhenEnabled = true,
        };

    extension(SceneObject part)
    {
        /// <summary>What a shot puffs out of the muzzle. Add it before the hands, so that it is drawn with them.</summary>
        public ParticleEmitter Puffs(Vector3 at, ParticleLook look, params Color[] colors) =>
            part.AddChild("Puff", at)
                .Add(
                    new ParticleEmitter
                    {
                        Look = look,
                        PlaysWhenEnabled = false,
                        IsLocal = true,
                        Burst = 10,
                        Shape = EmitterShape.Cone(50, radius: 0.02f),
                        Speed = (0.5f, 1.4f),
                        Drag = 6,
                        Size = (0.025f, 0.055f),
                        Spin = (60, 300),
                        Lifetime = (0.15f, 0.32f),
                        Colors = colors,
                    }
                );

        /// <summary>Adds the weapon's kind, and lets its working clip play while it is aimed.</summary>
        public void Fires<T>(T kind)
            where T : TriggerWeapon<T>
        {
            part.Add(kind);
            part.WorksWhile(() => kind.IsAimed);
        }
    }
}
