using Brindlecove.Content.Screens;
using Brindlecove.Content.Screens.Huds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Cameras;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Characters.Players;
using Brindlecove.Game.Modes.Boot;
using Brindlecove.Game.Modes.Sandbox;

namespace Brindlecove.Content.Maps;

/// <summary>What a mode's scene data takes from <see cref="Staging.Furnish"/>.</summary>
public sealed record Fittings(Camera MainCamera, Camera WeaponCamera, SceneObject SoundsParent);

/// <summary>What a scene needs, beyond its scenery, before anyone can play in it.</summary>
public static class Staging
{
    // Brisker than in the lobby, since the spawn menu is opened between one throw and the next.
    private const float PopupSeconds = 0.15f;

    /// <summary>Every screen that can open over a sandbox map.</summary>
    private static IReadOnlyList<Template> SandboxScreens =>
        [
            SandboxHud.Template,
            RespawnScreen.Template,
            SpawnMenu.Template,
            .. ShopScreen.WithLootBoxes,
            WeaponWindow.Template,
            QuestScreens.Daily,
            PromptScreens.Offer,
            PromptScreens.OfferTimer,
        ];

    extension(Scene scene)
    {
        /// <summary>Gives a gameplay scene its services, its cameras and a screen manager for these screens.</summary>
        public Fittings Furnish(IReadOnlyList<Template> screens, Template? start = null)
        {
            scene.Add("Services").Add<ForceLoadingFromScene>();
            scene.AddScreens(start, screens).AnimateTime = PopupSeconds;

            var view = scene.Add("Main camera");
            var main = view.Add(new Camera { Sees = LayerMask.All.Without(Layers.FirstPerson, Layers.Preview) });
            view.Add<CameraDirector>();
            view.Add<Listener>();
            view.Add(new UnderwaterView(main));
            return new Fittings(main, view.AddChild("Weapon camera").Add(WeaponCamera()), scene.Add("Sounds"));
        }

        /// <summary>Makes the scene a sandbox map. It must also be on the map list.</summary>
        public void FurnishSandbox(Spot spawn, PlayerConfig? player = null)
        {
            var fittings = scene.Furnish(SandboxScreens);
            var game = scene.Add("Game");
            var data = new SandboxSceneData
            {
                MainCamera = fittings.MainCamera,
                WeaponCamera = fittings.WeaponCamera,
                SoundsParent = fittings.SoundsParent,
                SpawnPlayerPoint = scene.Mark("Spawn", spawn),
                PlayerConfig = player,
            };
            game.Add(new SandboxGame { SceneData = game.Add(data) });
        }

        /// <summary>An empty object that stands on a spot.</summary>
        public SceneObject Mark(string name, Spot spot) =>
            scene.Add(name, spot.Position, mark => mark.Rotation = spot.Rotation);
    }

    // Drawn over the world, so that a gun never sinks into a wall.
    private static Camera WeaponCamera() =>
        new()
        {
            Sees = LayerMask.Of(Layers.FirstPerson),
            Backdrop = Backdrop.Keep,
            Order = 1,
            FieldOfView = 55,
            NearClip = 0.02f,
            FarClip = 20,
        };
}
