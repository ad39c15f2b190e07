/*
 * Puts the firing range together: the scenery, the player's start, the game's data, the shooting
 * house and the things to pick up or knock over. Picture builds a scene from RangeScenery.Template
 * alone, so the preview shows the place without the game running in it. Positions come from
 * RangeScenery where it has them, so that ladder and guns stay with the tower and the benches.
 */
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Players;
using Brindlecove.Content.Props;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons.Firearms;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Modes.FiringRange;

namespace Brindlecove.Content.Maps.FiringRange;

/// <summary>Nothing here can kill the player, who would have no way to respawn.</summary>
public static class RangeScene
{
    public static Sprite Picture =>
        Snapshot.Of(
            new SceneDefinition("Range scenery", scene => scene.Place(RangeScenery.Template)),
            from: new(-7, 4, -6),
            lookAt: new(0, 5, 19)
        );

    public static SceneDefinition Definition => new(MapList.FiringRange.SceneName, Build);

    private static void Build(Scene scene)
    {
        var fittings = scene.Furnish([], start: RangeHud.Template);
        var game = scene.Add("Game");
        var data = new FR_SceneData
        {
            MainCamera = fittings.MainCamera,
            WeaponCamera = fittings.WeaponCamera,
            SoundsParent = fittings.SoundsParent,
            PlayerConfig = PlayerTemplates.Config,
            PlayerSpawnPoint = scene.Mark("Spawn", new Spot(0, 0, -2.5f)),
            Weapons = [Guns.Pistol],
        };
        game.Add(new FR_Game { SceneData = game.Add(data) });

        scene.PlaceScenery(RangeScenery.Template);
        // The same 2.1 m behind the deck at which the scenery draws its ladder. Move both
        // together, or the player climbs beside it.
        scene.AddLadder(new Spot(RangeScenery.Deck + Vector3.Back * 2.1f), RangeScenery.DeckHeight);
        scene.Add("Shooting house", ShootingHouse.Build);

        // Pairs benches and guns by position and stops at the shorter list, so a fourth bench
        // would stay empty until a fourth gun is named.
        foreach (var (bench, gun) in RangeScenery.Benches.Zip([Guns.Rifle, Guns.Pistol, Guns.Shotgun]))
            scene.AddPickUp(Goodies.Weapon(gun), bench.Position + Vector3.Up * 0.3f, Supply.Every(3));

        for (var i = 0; i < 3; i++)
        {
            // The counter's top is at 1 m, 0.9 of front and 0.1 of board. Pumpkins stand at x =
            // -10, -8.8 and -7.6, and the pins mirror them.
            scene.Place(Breakables.Pumpkin, new Vector3(-10 + i * 1.2f, 1, 0.25f));
            scene.Place(Toys.BowlingPin, new Vector3(10 - i * 1.2f, 1, 0.25f));
        }
    }
}
