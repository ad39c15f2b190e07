/*
 * Puts the bomb round's scene together from the shapes of Townscape and Streets and the positions
 * in TownPlan. Definition leads to Build, which furnishes the scene, adds the game and its data,
 * then places the scenery, bombs, spawns, patrol points and a fallback camera. The models are
 * static and reach the scene through the Scenery template, which Picture also uses, so the preview
 * shows the same town without a match in it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Players;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Modes.BombRound;
using Brindlecove.Game.Progression.Rewards;

namespace Brindlecove.Content.Maps.BombRound;

/// <summary>The bomb round's map: a walled hill town on a bright morning.</summary>
public static class TownScene
{
    /// <summary>
    /// Outside the south wall and high above it. Picture and the overview camera share this point
    /// and Heart, so moving either changes both views.
    /// </summary>
    private static readonly Vector3 Vantage = new(-30, 36, -72);
    private static readonly Vector3 Heart = new(0, 3, -6);

    private static readonly Model Ground = new(Townscape.Ground);
    private static readonly Model Horizon = new(Townscape.Country);

    /// <summary>
    /// The houses are divided by terrace, and need lambdas because HousesOn takes the terrace as an
    /// argument.
    /// </summary>
    private static readonly Dictionary<string, Model> Districts = new()
    {
        ["Ramparts"] = new(Townscape.Ramparts),
        ["Lower houses"] = new(() => Townscape.HousesOn(TownPlan.Lower)),
        ["Middle houses"] = new(() => Townscape.HousesOn(TownPlan.Middle)),
        ["Upper houses"] = new(() => Townscape.HousesOn(TownPlan.Upper)),
        ["Lower town"] = new(Streets.LowerTown),
        ["Square"] = new(Streets.Square),
        ["Market"] = new(Streets.MarketPlace),
        ["Orchard"] = new(Streets.OrchardClose),
        ["Upper town"] = new(Streets.UpperTown),
    };

    /// <summary>
    /// Stays below the models that it reads, since static fields are initialised in the order in
    /// which they are written.
    /// </summary>
    public static readonly Template Scenery = new(
        "Scenery",
        scenery =>
        {
            scenery.Add(new Atmosphere { Daylight = Morning });
            scenery.AddLandscape(Districts, Ground, Horizon);
        }
    );

    /// <summary>
    /// Asks for a new snapshot at every read, of a scene that holds nothing but the scenery.
    /// </summary>
    public static Sprite Picture =>
        Snapshot.Of(new SceneDefinition("Town scenery", scene => scene.Place(Scenery)), from: Vantage, lookAt: Heart);

    public static SceneDefinition Definition => new(MapList.BombRound.SceneName, Build);

    // High, and nearly along the streets, so that it reaches down between the houses. The plaster warms their shade.
    private static Daylight Morning =>
        Daylight.Noon with
        {
            SunHeight = 56,
            SunBearing = 200,
            SkyLight = Color.Hex(0xAEB8DA),
            GroundLight = Color.Hex(0xB5A491),
            HazeDistance = 420,
        };

    private static void Build(Scene scene)
    {
        // Has to come first, because Match takes the cameras and the sounds' parent from the
        // fittings.
        var fittings = scene.Furnish([BombRoundHud.Template, .. BombRoundScreens.All]);
        var game = scene.Add("Game");
        // The inner Add runs first, so the scene data is already on the object when BR_Game is
        // added with a reference to it.
        game.Add(new BR_Game { SceneData = game.Add(Match(fittings)) });

        scene.PlaceScenery(Scenery);
        // Runs from 1 below the lowest floor to 6.3, which is 2.3 above the top terrace's floor at
        // 4, so all three levels and the stairs between them are inside.
        scene.AddWalkableArea(TownPlan.Inside.Volume(-1, 2 * TownPlan.Step + 2.3f));
        // These are the points round which Streets builds its sites, so bomb and markings move
        // together.
        scene.AddBomb(TownPlan.Market);
        scene.AddBomb(TownPlan.Orchard);
        foreach (var spot in TownPlan.GuardSpawns)
            scene.Mark("Guard's spawn", spot).Add(new BR_SpawnPoint { Side = GameType.GUARD });
        foreach (var spot in TownPlan.BomberSpawns)
            scene.Mark("Bomber's spawn", spot).Add(new BR_SpawnPoint { Side = GameType.BOMB });
        foreach (var point in TownPlan.PatrolPoints)
            scene.Add("Patrol point", point).Add<BR_PatrolPoint>();

        // Has the view whenever there is no player.
        var overview = scene.Add("Overview", Vantage);
        overview.Rotation = Quaternion.Look(Heart - Vantage);
        overview.Add(
            new VirtualCamera
            {
                Priority = 0,
                FieldOfView = 50,
                BlendSeconds = 1.5f,
            }
        );
    }

    /// <summary>
    /// Both sides carry the same rifle; team 1 is the guards and team 2 the bombers, and the start
    /// sounds must keep to that pairing.
    /// </summary>
    private static BR_SceneData Match(Fittings fittings) =>
        new()
        {
            MainCamera = fittings.MainCamera,
            WeaponCamera = fittings.WeaponCamera,
            SoundsParent = fittings.SoundsParent,
            PlayerConfig = PlayerTemplates.Config,
            PlayerWeaponGuard = TownGuns.Rifle,
            PlayerWeaponBomber = TownGuns.Rifle,
            Team1BotPrefabs = Bots.Guards,
            Team2BotPrefabs = Bots.Bombers,
            SoundBombPlace = RoundSounds.Armed,
            SoundBombDefuse = RoundSounds.Defused,
            SoundRoundStartGuard = RoundSounds.Bugle,
            SoundRoundStartBOMB = RoundSounds.Whistle,
            CurrentInterstitialSettings = new() { InterstitialAdsReloadTime = 180 },
            Reward = new GiveInventoryItems(Items.Coins(BombRoundScreens.Prize)) { From = "bomb round" },
        };
}
