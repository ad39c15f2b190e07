using Brindlecove.Content.Players.Arms;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Weapons.Gadgets;

/// <summary>What the gadgets have in common. A gadget's origin is in the middle of the right fist.</summary>
internal static class Gadgetry
{
    /// <summary>The limb that is the whole gadget, hands and all.</summary>
    public const string Hull = "Hull";

    private static readonly ParameterId IsWorking = "IsWorking";

    /// <summary>What a tool can be pointed at.</summary>
    public static LayerMask Targets => LayerMask.All.Without(Layers.Player, Layers.IgnoreRaycast, Layers.Debris);

    /// <summary>One loop for rest and one for work, and perhaps a kick that is laid over them at each shot.</summary>
    public static AnimatorController Moves(Clip idle, Clip work, Clip? kick = null) =>
        new(m =>
        {
            m.State(idle).To(work.Name, When.On(IsWorking));
            m.State(work).To(idle.Name, When.Off(IsWorking));
            if (kick is not null)
                m.AdditiveLayer(
                    "Kick",
                    layer =>
                    {
                        layer.State("None");
                        layer.State(kick).OnTrigger().Then("None");
                    }
                );
        });

    extension(SceneObject gadget)
    {
        /// <summary>Puts the hands on a finished hull, and holds it turned in so that its side can be seen.</summary>
        public Animator Brandish(SceneObject hull, AnimatorController moves, Fist? left = null)
        {
            hull.HeldBy(Gunsmith.TriggerHand, left);
            gadget.Add(
                new WeaponView { EquipLocalPosition = new(0.07f, -0.055f, 0.14f), EquipLocalRotation = new(-3, -15, 0) }
            );
            return gadget.Add(new Animator { Controller = moves });
        }

        public void WorksWhile(Func<bool> isWorking) => gadget.Add(new Switchgear(isWorking));

        public SoundSource Hums(SoundClip loop) => gadget.Add(new SoundSource { Clip = loop, Loops = true });
    }

    private sealed class Switchgear(Func<bool> isWorking) : Component
    {
        private Animator Animator => field ??= SceneObject.Require<Animator>();

        protected override void OnUpdate() => Animator.SetBool(IsWorking, isWorking());
    }
}
