/*
 * Shared helpers for the gadget tests: a sturdy target, a copy of a gadget with limited
 * ammunition, and extensions that equip, fire and read results. A test normally calls Wield first,
 * since Gadget and Reserve look at the weapon in hand at that moment.
 */
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Tests.Weapons.Gadgets;

internal static class GadgetProbes
{
    /// <summary>A post of two colliders that stays where it is put, and outlasts any test.</summary>
    public static readonly Template Post = new(
        "Post",
        post =>
        {
            // The boxes stand on each other, from 0 to 1.6 and from 1.6 to 3.2, under a single
            // Health, so damage dealt per collider would show up as double.
            post.Add(new BoxCollider { Size = new(0.6f, 1.6f, 0.6f), Center = Vector3.Up * 0.8f });
            post.Add(new BoxCollider { Size = new(0.6f, 1.6f, 0.6f), Center = Vector3.Up * 2.4f });
            post.Add(new Health { MaxHp = 10_000 });
            post.Add<CollisionCollector>();
        }
    );

    /// <summary>The same gadget, with ammunition that can run out.</summary>
    public static WeaponConfig Rationed(this Armament gadget) =>
        new()
        {
            Id = gadget.Config.Id,
            Title = gadget.Config.Title,
            WeaponPrefab = gadget.Config.WeaponPrefab,
            EquipEvent = gadget.Config.EquipEvent,
            Stats = gadget.Stats,
            HasAmmo = true,
        };

    extension(Playthrough game)
    {
        // Also 0 with nothing in hand, so it does not tell an empty weapon from a missing one.
        public int Reserve => game.Holder.CurrentWeaponData?.AmmoCount ?? 0;

        public T Gadget<T>()
            where T : AEcsComponent<T> => game.Holder.Weapon.Ref<T>();

        /// <summary>With its hands up, and firing only when told to.</summary>
        public Playthrough Wield(WeaponConfig gadget, int ammo = 0)
        {
            // Set before equipping, so that the gadget cannot fire by itself while it comes up.
            Facade.State.WeaponsState.AutoFireOff = true;
            return game.Equip(gadget, ammo).Wait(0.5f);
        }

        // The two frames after the hold let the release take effect before the next step.
        public Playthrough Shoot() => game.Hold(Control.Fire, 0.1f).Frames(2);
    }

    extension(SceneObject thing)
    {
        public float HpLost => thing.Require<Health>().MaxHp - thing.Require<Health>().CurrentHp;
        public Entity Entity => thing.Require<Health>().EcsEntity;
    }
}
