/*
 * Builds the catalogue that tests pick from: three placeable objects and one weapon, made in code
 * as templates. Start puts it into the game's settings and opens a scene with a bare game, to
 * which a test may add objects of its own.
 */
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Core.Spare;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Tests.Core.Catalogue;

/// <summary>A map without systems, and a catalogue of four entries.</summary>
internal static class TestCatalogue
{
    public static readonly Template Crate = Placeable("crate");
    public static readonly Template Barrel = Placeable("barrel");
    /// <summary>
    /// Its condition asks for a scene that the tests do not open, so this entry stays locked out of
    /// the catalogue.
    /// </summary>
    public static readonly Template Secret = Placeable("secret", new Condition_IsScene("Elsewhere"));

    /// <summary>
    /// Sole entry with weapon data and an ad lock. Tests work out the ammunition left from its 5
    /// free uses, so a change here changes their expected numbers.
    /// </summary>
    public static readonly Template Pistol = new(
        "pistol",
        entry =>
            entry.Add(
                new ContentComponent
                {
                    ContentData = new WeaponContentData
                    {
                        Config = new WeaponConfig
                        {
                            Id = "pistol",
                            Title = "Pistol",
                            WeaponPrefab = new Template("Pistol", _ => { }),
                        },
                    },
                    LockData = new LockOnAdsData { MaxFreeUseCount = 5 },
                }
            )
    );

    public static Playthrough Start(Action<Scene>? furnish = null) =>
        Playthrough.Start(
            scene =>
            {
                scene.Add("Game").Add(new BareGame());
                // Called after the game object has been added, so the callback can rely on it
                // being in the scene.
                furnish?.Invoke(scene);
            },
            new Setup { Tune = settings => settings with { ContentsConfig = Config() } }
        );

    /// <summary>
    /// Entries are read straight from the templates without creating objects. The default selection
    /// is the crate's ObjectPlaceHelper, so the crate must carry that component.
    /// </summary>
    private static ContentsConfig Config() =>
        new()
        {
            AllObjects = [.. new[] { Crate, Barrel, Secret, Pistol }.Select(entry => entry.Read<ContentComponent>())],
            DefaultSelectObject = Crate.Read<ObjectPlaceHelper>(),
        };

    /// <summary>
    /// Leaves the rarity unset on purpose of no test but one: the validation test expects the crate
    /// to fail as a template for lack of it. Without a condition the entry is open to the player.
    /// </summary>
    private static Template Placeable(string id, Condition? condition = null) =>
        new(
            id,
            entry =>
            {
                var data = new ObjectPlaceContentData { Id = id, Title = id };
                entry.Add(new ContentComponent { ContentData = data, Condition = condition });
                entry.Add<ObjectPlaceHelper>();
            }
        );
}
