using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Content.Props;

/// <summary>A size of explosion, with the look and the sound that go with its reach.</summary>
/// <param name="Kick">The speed that it gives to a character, or to any loose thing right beside it.</param>
public sealed record Blast(float Radius, float Damage, float Kick, Template Effect, SoundDataType Sound)
{
    public static readonly Blast Small = new(3, 25, 11, BlastEffects.SmallExplosion, SoundTable.SmallBlast);
    public static readonly Blast Medium = new(5, 35, 16, BlastEffects.Explosion, SoundTable.Blast);
    public static readonly Blast Large = new(10, 80, 25, BlastEffects.LargeExplosion, SoundTable.LargeBlast);
}

public static class Blasting
{
    public static void Explodes(this SceneObject prop, Blast blast)
    {
        prop.DiesWith(blast.Effect, blast.Sound);
        prop.Add(
            new DieDamageComponent
            {
                Damage = blast.Damage,
                DamageRadius = blast.Radius,
                CharacterAddVelocity = blast.Kick,
                Force = blast.Kick,
                ForceMode = ForceMode.VelocityChange,
            }
        );
    }
}
