using Brindlecove.Content.Art;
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
            studio.Add(new SelectWeaponRender { Camera = stand.Add(Exhibits.NewCamera()), Dummy = table });
        }
    );

    public static CameraTexture NewFilm() => new(640, 512);

    /// <summary>The weapon's meshes and nothing else of it, centred, a metre from corner to corner, and turning.</summary>
    public static Template ExhibitOf(Template weapon) =>
        new(
            weapon.Name,
            exhibit =>
            {
                exhibit.Add(new Animator { Controller = Turning, Clock = AnimatorClock.RealTime });
                exhibit.Imitate(weapon, diagonal: 1);
            }
        );
}
