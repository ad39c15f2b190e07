using Brindlecove.Content.Art;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Creatures;

/// <summary>What creatures throw: big, bright and slow, so that it can be seen coming.</summary>
public static class CreatureShots
{
    /// <summary>A blast, however small, spares the side that fired it. A direct hit would not.</summary>
    public const float Splash = 0.55f;

    public static readonly Template Fizzball = Shot("Fizzball", 0.16f, Palette.Purple.Lighter(0.25f));
    public static readonly Template Cinder = Shot("Cinder", 0.14f, Palette.Orange);

    // What its copies share is made once for the template, not for every shot fired.
    private static Template Shot(string name, float radius, Color color)
    {
        var look = Model.Once(() => Ball(radius).Paint(color.Glowing));
        var trail = new ParticleEmitter
        {
            Look = ParticleLook.Glow,
            Loops = true,
            Rate = 60,
            Shape = EmitterShape.Sphere(radius / 3),
            Size = (radius * 2.5f, radius * 4),
            SizeOverLife = Sizing.Pop,
            Lifetime = (0.15f, 0.25f),
            Colors = [color],
        };
        return new(
            name,
            shot =>
            {
                shot.Layer = Layers.Projectile;
                shot.Show(look());
                shot.Add(new SphereCollider { Radius = radius });
                shot.Add(
                    new Body
                    {
                        Mass = 1,
                        UsesGravity = false,
                        IsContinuous = true,
                    }
                );
                shot.Add<CollisionCollector>();
                shot.Add(new ParticleEmitter(like: trail));
            }
        );
    }
}
