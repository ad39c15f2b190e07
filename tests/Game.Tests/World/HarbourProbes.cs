/*
 * Gives a Playthrough shorthand for the harbour map: a start that lets two frames pass, the
 * player's health, and pushing a button by looking at it.
 */
using Brindlecove.Content.Settings;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Game.Tests.World;

internal static class HarbourProbes
{
    extension(Playthrough game)
    {
        public static Playthrough InHarbour() => Playthrough.Start(MapList.Harbour).Frames(2);

        public float Health => game.Player.SceneObject.Require<Health>().CurrentHp;

        /// <summary>Looks at the nearest button with this label for long enough.</summary>
        public Playthrough Push(string label)
        {
            var buttons = Stage.ActiveScene.Roots.SelectMany(root => root.SelfAndDescendants());
            // Several buttons may share a label, so the one closest to the player is meant. If
            // none bears it MinBy gives null, and the type check below fails the test.
            var nearest = buttons
                .Where(button => button.Name == label)
                .MinBy(button => Vector3.Distance(button.Position, game.Position));
            return game.AimAt(Assert.IsType<SceneObject>(nearest).Position).Wait(0.75f).Look(up: -30);
        }
    }
}
