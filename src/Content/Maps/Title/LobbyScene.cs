/*
 * Assembles the title scene: first the services, among them the component that asks for pictures
 * early, then the cove with its moving things, then the Lobby with its camera and the sound of the
 * sea, and last the screens. The camera rides on an animated boom, and the Lobby reaches it
 * through LobbySceneData.
 */
using Brindlecove.Content.Screens;
using Brindlecove.Content.Settings;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Modes.Lobbies;

namespace Brindlecove.Content.Maps.Title;

/// <summary>The title screen: the menus, over the cove as a boat that comes in would see it.</summary>
public static class LobbyScene
{
    /// <summary>
    /// One slow yaw lasts 48 seconds and holds three rises of 16 seconds each.
    /// </summary>
    private static readonly AnimatorController Drift = AnimatorController.Playing(
        Clip.Loop("Drift", 48, c => c.Swing(Clip.Self, yaw: 6).Bob(Clip.Self, y: 0.5f, cycles: 3))
    );

    public static readonly SceneDefinition Definition = new(
        MapList.Lobby.SceneName,
        scene =>
        {
            var services = scene.Add("Services");
            services.Add<ForceLoadingFromScene>();
            services.Add(PicturesAhead.OfTitle);
            scene.Place(Cove.Template);
            CoveLife.AddTo(scene);

            var lobby = scene.Add("Lobby");
            lobby.Add(new Lobby { SceneData = lobby.Add(new LobbySceneData { MainCamera = AddCamera(scene) }) });
            lobby.Add(
                new SoundSource
                {
                    Clip = Ambience.Sea,
                    Volume = 0.4f,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );
            scene.AddScreens(
                LobbyScreen.Template,
                [MapScreens.SelectMap, SettingsScreens.Lobby, QuestScreens.Daily, .. ShopScreen.WithLootBoxes]
            );
        }
    );

    private static Camera AddCamera(Scene scene)
    {
        // The boom stands at the origin and the camera 77 m out on it, looking back. A yaw of 6
        // degrees thus carries the camera about 8 m sideways while it stays turned towards the
        // cove.
        var boom = scene.Add("Camera boom");
        boom.Add(new Animator { Controller = Drift });
        var eye = boom.AddChild("Camera");
        eye.SetPose(new Vector3(0, 16, 77), Quaternion.Euler(5.5f, 180, 0));
        return eye.Add(
            new Camera
            {
                FieldOfView = 42,
                NearClip = 2,
                FarClip = 1500,
            }
        );
    }
}
