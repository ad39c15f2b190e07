using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.UI.WeaponSelection;

namespace Brindlecove.Content.Weapons;

/// <summary>Where a weapon turns before the weapon window's camera.</summary>
public static class WeaponStudio
{
    private static readonly AnimatorController Turning = AnimatorController.Playing(
        Clip.Loop("Turn", 9, c => c.Spin(Clip.Self, yaw: 360))
    );

    public static readonly Template Template = new(
        "Weapon studio",
        studio =>
        {
            // Out of reach of the map's lamps.
            studio.LocalPosition = Vector3.Up * 300;
            var table = studio.AddChild("Table", table => table.LocalEuler = new Vector3(0, 60, 0));
            var stand = studio.AddChild("Camera", new Vector3(0, 0.4f, -2.1f));
            stand.LocalRotation = Quaternion.Look(-stand.LocalPosition);
            var camera = new Camera
            {
                Sees = LayerMask.Of(Layers.Preview),
                FieldOfView = 24,
                FarClip = 5,
                Backdrop = Backdrop.Color,
                ShowsShadows = false,
                Daylight = Snapshot.Studio with { SunBearing = 125 },
            };
            studio.Add(new SelectWeaponRender { Camera = stand.Add(camera), Dummy = table });
        }
    );

    public static CameraTexture NewFilm() => new(640, 512);

    /// <summary>The weapon's meshes and nothing else of it, centred, a metre from corner to corner, and turning.</summary>
    public static Template ExhibitOf(Template weapon) =>
        new(
            weapon.Name,
            exhibit =>
            {
                var pieces = weapon.Prototype.FindAllInChildren<MeshRenderer>().FindAll(piece => piece.Enabled);
                var bounds = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Bounds));
                exhibit.Add(new Animator { Controller = Turning, Clock = AnimatorClock.RealTime });
                exhibit.Layer = Layers.Preview;
                exhibit.LocalScale = Vector3.One / bounds.Size.Length();
                foreach (var piece in pieces)
                    Copy(piece, exhibit.AddChild(piece.SceneObject.Name, piece.SceneObject.Position - bounds.Center));
            }
        );

    private static void Copy(MeshRenderer piece, SceneObject copy)
    {
        (copy.LocalRotation, copy.LocalScale) = (piece.SceneObject.Rotation, piece.SceneObject.Scale);
        copy.Add(
            new MeshRenderer
            {
                Mesh = piece.Mesh,
                Material = piece.Material,
                Tint = piece.Tint,
                CastsShadow = false,
            }
        );
    }
}
