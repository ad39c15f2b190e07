using Brindlecove.Content;
using Brindlecove.Content.Offline;
using Brindlecove.Content.PickUps;
using Brindlecove.Content.Settings;
using Brindlecove.Game.AI.Battles;
using Brindlecove.Game.Core.Entities;
using Brindlecove.Game.Core.Maps;
using Brindlecove.Game.Core.Settings;
using Brindlecove.Game.Core.Worlds;
using Brindlecove.Game.Modes.BombRound;

namespace Brindlecove.Gallery.Scenes;

/// <summary>Starts the game as the program does, opens a map, and then meddles with it as its trial asks.</summary>
internal abstract class PickUpTrial : Exhibit
{
    protected abstract MapConfig Map { get; }

    protected override void Build(Scene scene)
    {
        BrindlecoveGame.Define().BeforeFirstScene?.Invoke();
        SceneObject.CreatePersistent("Trial").Add(new Meddler(Map, Meddle));
    }

    /// <summary>Runs every frame once the map is open, until it answers true.</summary>
    protected abstract bool Meddle();

    private sealed class Meddler(MapConfig map, Func<bool> meddle) : Component
    {
        private bool _isOpening = true;

        protected override void OnUpdate()
        {
            if (_isOpening)
                ProxyMap.LoadScene(map);
            else if (!ProxyMap.IsLoading && Stage.ActiveScene.Name == map.SceneName && meddle())
                SceneObject.Destroy();
            _isOpening = false;
        }
    }
}

/// <summary>
/// The Yard, where the player is killed half a second into the second rewarded ad. The bodyguard asks for two, so that
/// ad is the one that would pay.
/// </summary>
internal sealed class KilledDuringAd : PickUpTrial
{
    private bool _wasShowing;
    private int _ads;
    private float _watched;

    protected override MapConfig Map => MapList.Yard;

    protected override bool Meddle()
    {
        var isShowing = Stage.Find<AdCard>() is not null;
        if (isShowing && !_wasShowing)
            (_ads, _watched) = (_ads + 1, 0);
        _wasShowing = isShowing;
        if (!isShowing || _ads < 2 || (_watched += Time.RealDelta) < 0.5f)
            return false;
        EcsFactory.CreateDamageComponent(Facade.SharedData!.PlayerEntity, 1000, DamageReason.Unknown);
        Log.Info("The player is killed while the ad runs.");
        return true;
    }
}

/// <summary>
/// The bomb round, where a handful of coins that comes back after eight seconds lies four metres ahead of the player
/// once the first round is under way, and the bots keep the peace.
/// </summary>
internal sealed class ReturningInTown : PickUpTrial
{
    protected override MapConfig Map => MapList.BombRound;

    protected override bool Meddle()
    {
        if (BR_SharedData.Current is not { GameStage: GameStage.RoundGame, Player: { } player } match)
            return false;
        foreach (var bot in match.World.With<BattleMode>())
            bot.Del<BattleMode>();

        var place = player.SceneObject.PointToWorld(new Vector3(0, 0, 4));
        EcsFactory.CreateObject(Goodies.Coins(5).AsPickUp(Supply.Every(8)), match.World, place);
        Log.Info("Coins that come back lie ahead.");
        return true;
    }
}
