using Brindlecove.Content.Maps;
using Brindlecove.Content.Settings;
using Brindlecove.Engine.Cameras;
using Brindlecove.Game.Modes.HideAndSeek;

namespace Brindlecove.Content.Modes.HideAndSeek;

/// <summary>Has no scenery of its own: the room that the player picks is loaded on top of it.</summary>
public static class HideAndSeekScene
{
    public static SceneDefinition Definition => new(MapList.HideAndSeek.SceneName, Build);

    private static void Build(Scene scene)
    {
        var fittings = scene.Furnish([RoomChooser.Template, RoundScreens.Hud, RoundScreens.End]);
        var game = scene.Add("Game");
        var data = new HideAndSeekSceneData
        {
            MainCamera = fittings.MainCamera,
            WeaponCamera = fittings.WeaponCamera,
            SoundsParent = fittings.SoundsParent,
            PlayerDieCamera = scene.Add("Death camera").Add(DeathCamera()),
        };
        game.Add(new HideAndSeekGame { SceneData = game.Add(data) });
    }

    // From almost straight above and through a wide lens, so that no wall comes between, however narrow the passage.
    private static VirtualCamera DeathCamera() =>
        new()
        {
            Priority = 0,
            BlendSeconds = 0,
            FieldOfView = 85,
            FollowOffset = new Vector3(0, 3.1f, -0.35f),
            FollowFrame = FollowFrame.Heading,
            LookOffset = Vector3.Up * 0.4f,
        };
}
