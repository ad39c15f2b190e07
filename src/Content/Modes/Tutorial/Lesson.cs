using System.Globalization;
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>A level of the tutorial. Its scene and its entry in the settings both come from this.</summary>
internal sealed record Lesson(string Id, string Title, Sprite Icon)
{
    public required Islet Islet { get; init; }
    public required Spot Spawn { get; init; }
    public WeaponConfig? Weapon { get; init; }
    public required int Coins { get; init; }

    /// <summary>An ad break may come as the level opens, once the player has learnt to move and to build.</summary>
    public bool HasAds { get; init; }

    /// <summary>Shown on either side of the coins: a taste of what comes next.</summary>
    public required Func<(RewardViewData, RewardViewData)> Prizes { get; init; }

    /// <summary>Puts the things on the islet, and adds the steps.</summary>
    public required Action<Scene, Script> Write { get; init; }

    public TutorialLevelData Data
    {
        get
        {
            var (left, right) = Prizes();
            var coins = new RewardViewData(Icons.Coin, string.Create(CultureInfo.InvariantCulture, $"{Coins} coins"));
            return new()
            {
                Id = Id,
                Icon = Icon,
                SceneName = SceneName,
                WeaponConfig = Weapon,
                HasAds = HasAds,
                RewardViewDatas = [left, coins, right],
            };
        }
    }

    private string SceneName => $"Tutorial{Id}";

    public SceneDefinition Define(int number, int count) =>
        new(
            SceneName,
            scene =>
            {
                Islet.Raise(scene);
                scene.Mark("Spawn", Spawn).Add<PlayerSpawnPoint>();
                var script = new Script(scene, Coach.AddTo(scene, Title, Icon, $"{number}/{count}"));
                Write(scene, script);
                script.End(new GiveInventoryItems(Items.Coins(Coins)) { From = "tutorial" });
            }
        )
        {
            LoadedInto = MapList.Tutorial.SceneName,
        };
}
