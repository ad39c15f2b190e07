using Brindlecove.Content.Art;
using Brindlecove.Content.Buffs;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.HealthBars;
using Brindlecove.Game.Characters.Ragdolls;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>What shows that a creature has been hurt, and what becomes of it when it dies.</summary>
public static class Mortality
{
    extension(SceneObject creature)
    {
        /// <summary>Hangs a bar at this height over an object that has its health and its limbs already.</summary>
        public void AddHealthBar(float height, Color color)
        {
            var sign = creature.AddChild("Health bar", Vector3.Up * height);
            var head = creature.FindChild("Head") ?? creature;
            sign.Add(new Overhead(head, rise: height - creature.PointToLocal(head.Position).Y));
            sign.Add(new WorldCanvas { FacesCamera = true });

            var track = sign.AsArea().Sized(116, 18).Panel(Finish.Flat(Palette.Ink, Finish.Round));
            var icons = track.Row(spacing: 3).Sized(116, 30).At(Anchor.Bottom, 0, -33);
            creature.Require<Health>().HpBar = sign.Add(
                new HealthBar
                {
                    ImgHPflash = track.Panel(Finish.Flat(Palette.White, Finish.Round)).Inset(3),
                    ImgHP = track.Panel(Finish.Flat(color, Finish.Round)).Inset(3),
                    BuffIconHolder = icons.Showing(BuffIcons.Small),
                }
            );
            sign.SetActive(false);
        }

        /// <summary>Said of the object that has the animator.</summary>
        public void AddVoice(Voice voice, Health health) =>
            creature.Add(
                new Demeanour(voice, health)
                {
                    Mouth = creature.Add(new SoundSource { SpatialBlend = 1, PitchSpread = 0.1f }),
                }
            );

        /// <summary>The limbs that hang from the hips fall when it dies, and a while later go up in a puff.</summary>
        public void DiesLimp(SceneObject hips)
        {
            creature.Add<AnimatorComponent>();
            creature.Add<DieWithRagdoll>();
            hips.Add<RagdollHolder>();
            hips.Add(
                new DieEffectComponent
                {
                    EffectData = new SpawnEffectData(FlourishEffects.Poof, FlourishEffects.Seconds),
                    SoundDataType = SoundTable.Pop,
                }
            );
        }
    }
}
