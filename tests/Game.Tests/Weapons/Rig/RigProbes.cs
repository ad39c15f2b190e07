/*
 * Adds shortcuts to a playthrough for the rig tests, so that they read as actions and
 * observations. Rig, Gun and Loaded build on each other and look the weapon up anew at each use,
 * so they follow a weapon change.
 */
using Brindlecove.Engine.Physics;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Weapons.Rig;

namespace Brindlecove.Game.Tests.Weapons.Rig;

internal static class RigProbes
{
    extension(Playthrough game)
    {
        public AdvancedWeaponCharacter Rig => game.Player.SceneObject.Require<AdvancedWeaponCharacter>();
        // Fails the test when the hands are empty or hold something that is not exactly this type,
        // so it also serves as a check.
        public AdvancedShootable Gun => Assert.IsType<AdvancedShootable>(game.Rig.EquippedWeapon);
        public int Loaded => game.Gun.GetAmmunitionCurrent();

        /// <summary>Pulls the trigger and lets it go, which fires one shot from any gun.</summary>
        public Playthrough Pull() => game.Press(Control.Fire).Release(Control.Fire);

        /// <summary>A board too stout to break, straight ahead.</summary>
        public Health Board(BattleSide side, float metresAhead = 8) =>
            game.Place(
                    new Template(
                        "Board",
                        board =>
                        {
                            board.Add(new BoxCollider { Size = new(4, 6, 0.5f) });
                            board.Add<CollisionCollector>();
                            // Far more than a test's shots can take away, so the board stays a
                            // target throughout.
                            board.Add(new Health { MaxHp = 100_000 });
                            board.Add(new Targetable { Side = side });
                        }
                    ),
                    metresAhead
                )
                .Require<Health>();
    }
}
