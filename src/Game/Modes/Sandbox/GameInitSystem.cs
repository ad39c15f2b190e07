namespace Brindlecove.Game.Modes.Sandbox;

/// <summary>Makes the world's game entity and finds out which map this is.</summary>
public sealed class GameInitSystem : GameSystem
{
    protected override void Init()
    {
        World.AddNew<GameComponent>();
        Shared.CurrentMapConfig = Facade.Settings.MapsConfig.GetCurrentMapConfig();
    }
}
