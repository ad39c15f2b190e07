/*
 * Builds the shop's filming room and wraps a ware in a template that can be shown there. The room
 * template makes a camera and a table point and hands both to a ShopTabObject. ExhibitOf makes a
 * new template on each call: a turning table that carries an imitation of the ware, which Lowered
 * brings down into place on creation. The turn runs on real time and the descent ignores the time
 * scale, so neither depends on the game's speed.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Animation;
using Brindlecove.Game.Progression.Shop.Hub;
using Brindlecove.Game.UI.Effects;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Shop;

/// <summary>Where the shop films its wares, each on a turntable.</summary>
public static class Showroom
{
    /// <summary>From corner to corner, in metres.</summary>
    private const float ExhibitSize = 1.5f;

    /// <summary>
    /// The turn is a full 360 degrees, so the end of the loop meets its start without a jump.
    /// </summary>
    private static readonly AnimatorController Turning = AnimatorController.Playing(
        Clip.Loop("Turn", 20, c => c.Spin(Clip.Self, yaw: -360))
    );

    /// <summary>
    /// The balls' 0.68 is the lower drum's radius, and -0.09 is midway between -0.14 and -0.04;
    /// move them along with that drum.
    /// </summary>
    private static readonly Model Turntable = new(() =>
        [
            Drum(0.62f, 0.05f, sides: 40).On(0, -0.05f, 0).Paint(Palette.White),
            Drum(0.68f, 0.1f, sides: 40).On(0, -0.14f, 0).Paint(Palette.Red.Glossy),
            Ball(0.022f).At(0.68f, -0.09f, 0).Around(20).Paint(Surfaces.Lamplight),
        ]
    );

    public static readonly Template Template = new(
        "Showroom",
        room =>
        {
            // Out of reach of the map's lamps, and out of sight of the weapon window's camera.
            room.LocalPosition = Vector3.Up * 320;
            var stand = room.AddChild("Camera", new Vector3(0, 1.35f, -3.7f));
            // Both points are local to the room, so its height of 320 plays no part: the view runs
            // along (0, -0.95, 3.7), slightly downwards.
            stand.LocalRotation = Quaternion.Look(Vector3.Up * 0.4f - stand.LocalPosition);
            var point = room.AddChild("Table", table => table.LocalEuler = new Vector3(0, 215, 0));
            room.Add(new ShopTabObject { Camera = stand.Add(Exhibits.NewCamera()), ShopItemPoint = point });
        }
    );

    public static Template ExhibitOf(Template ware) =>
        new(
            ware.Name,
            root =>
            {
                root.Layer = Layers.Preview;
                root.Add<ShopItem>();

                var table = root.AddChild("Turntable");
                table.Add(new Animator { Controller = Turning, Clock = AnimatorClock.RealTime });
                table.Show(Turntable).CastsShadow = false;

                var exhibit = table.AddChild("Exhibit");
                var height = exhibit.Imitate(ware, ExhibitSize).Y;
                // Half the imitation's height lifts it, 0.6 for one 1.2 high. Set this before
                // adding Lowered, which takes the position it finds as its goal.
                exhibit.LocalPosition = Vector3.Up * height / 2;
                exhibit.Add(
                    new Lowered { Mover = exhibit.Add(new MoveObject { Time = 0.16f, IsIgnoreTimeScale = true }) }
                );
            }
        );

    /// <summary>Comes down into its place from above.</summary>
    private sealed class Lowered : Component
    {
        public required MoveObject Mover { get; init; }

        protected override void OnCreated()
        {
            // The goal must be read before the shift upwards, or the mover would be sent to where
            // it already is.
            var place = SceneObject.Position;
            SceneObject.Position += Vector3.Up * 0.5f;
            Mover.Move(place);
        }
    }
}
