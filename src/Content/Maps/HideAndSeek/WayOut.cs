/*
 * Builds the way out of a room in two parts: Porch returns the fixed masonry as a shape, and
 * AddWayOut puts the working parts into a scene. AddWayOut keeps hold of the barrier, the padlock
 * and both leaves, and hands HideAndSeekRoomExit a callback, Open, that acts on them. The barrier
 * is a collider apart from the leaves, so it can go at once while they are still swinging.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Screens;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Modes.HideAndSeek.Rooms;
using Brindlecove.Game.UI.Waypoints;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>The exit of a room: a pair of locked doors in a porch, with daylight behind them.</summary>
internal static class WayOut
{
    /// <summary>
    /// Half the opening: leaves, barrier, trigger and porch are all sized from it.
    /// </summary>
    private const float HalfWidth = 1.2f;
    private const float Height = 3.2f;
    /// <summary>
    /// How far the doors and their marker stand forward of the exit's origin.
    /// </summary>
    private const float Threshold = 1.2f;

    private static readonly Template Marker = Markers.Waypoint(Icons.Exit, Palette.Green);

    /// <summary>
    /// The hinge is at x = 0: the block runs from 0.01 to 1.19, so a yaw swings it by its edge
    /// instead of spinning it about its middle.
    /// </summary>
    private static readonly Model Leaf = new(() =>
        [
            Block(HalfWidth - 0.02f, Height, 0.12f)
                .On(HalfWidth / 2, 0, 0)
                .Paint(Walls.Indoors(Palette.Green.With(Pattern.Planks))),
            Block(HalfWidth - 0.1f, 0.16f, 0.18f).Row(2, y: 2).At(HalfWidth / 2, Height / 2, 0).Paint(Surfaces.Iron),
        ]
    );

    private static readonly Model Padlock = new(() =>
        [
            Box(0.6f, 0.5f, 0.2f).Paint(Walls.Indoors(Surfaces.Brass)),
            Ring(0.2f, 0.08f).AlongZ().At(0, 0.28f, 0).Paint(Surfaces.Steel),
            Group(
                Palette.Ink,
                Drum(0.07f, 0.22f, 0, 8).AlongZ().At(0, 0.05f, 0),
                Block(0.06f, 0.18f, 0.22f).At(0, -0.06f, 0)
            ),
        ]
    );

    /// <summary>Fills a cell of the outer wall, and as much again behind it.</summary>
    public static Shape Porch(Surface masonry) =>
        Group(
            masonry,
            Block(0.5f, Height, 6).On(HalfWidth + 0.25f, 0, -1.35f).MirrorX().Solid(),
            Block(3.4f, 1.5f, 6).On(0, Height, -1.35f).Solid(),
            Silhouette(6.4f, [(-2, 0), (2, 0), (0, 1.2f)])
                .Yaw(90)
                .At(0, Height + 1.5f, -1.35f)
                .Paint(Palette.Green.With(Pattern.Shingles)),
            Group(
                Surfaces.Lamplight,
                Block(2 * HalfWidth, Height, 0.2f).On(0, 0, -4).Solid(),
                Block(2 * HalfWidth, 0.04f, 5).At(0, 0, -1.5f),
                Block(0.04f, Height, 4).On(HalfWidth, 0, -2).MirrorX()
            ),
            Box(2.8f, 1, 0.14f).At(0, 3.95f, 1.68f).Paint(Palette.Ink),
            Lettering.Word("EXIT", 0.6f).At(0, 3.95f, 1.76f).Paint(Palette.Lime.Lighter(0.2f).Glowing),
            Street.Lantern().Scale(0.7f).At(HalfWidth + 0.28f, 2.3f, 1.82f).MirrorX()
        );

    public static void AddWayOut(this Scene scene, Spot spot)
    {
        var exit = scene.Mark("Exit", spot);
        var door = exit.AddChild("Door", Vector3.Forward * Threshold);
        // Spans both leaves. The first collider is kept so that Open can switch it off.
        var bar = door.Collide(Block(2 * HalfWidth, Height, 0.2f).On(0, 0, 0))[0];
        door.Add<HideAndSeekRoomExitCollider>();
        var padlock = door.AddChild("Padlock", new Vector3(0, 1.5f, 0.16f), part => part.Show(Padlock));
        // One model serves both sides: the right leaf is turned by 180 degrees to reach back to
        // the middle.
        var (left, right) = (Hang(door, -HalfWidth, yaw: 0), Hang(door, HalfWidth, yaw: 180));

        // Reaches from z -3.5 to -0.5, wholly behind the doors at 1.2.
        exit.Add(
            new BoxCollider
            {
                Center = new(0, Height / 2, -2),
                Size = new(2 * HalfWidth, Height, 3),
                IsTrigger = true,
            }
        );
        exit.AsFixture();
        exit.Add(new WaypointMarkerComponent { ViewPrefab = Marker, Offset = new(0, 2.4f, Threshold) });
        exit.Add(new HideAndSeekRoomExit { OnUnlock = Open });

        void Open()
        {
            bar.Enabled = false;
            padlock.TweenScale(Vector3.Zero, 0.2f);
            Swing(left, from: 0, to: 86);
            // 94 is 180 - 86, so the right leaf mirrors the left and both open to the same side.
            Swing(right, from: 180, to: 94);
            SoundSource.PlayAt(GadgetSounds.Rise, door.Position);
        }
    }

    private static SceneObject Hang(SceneObject door, float x, float yaw)
    {
        var leaf = door.AddChild("Leaf", Vector3.Right * x, part => part.Show(Leaf));
        leaf.LocalRotation = Quaternion.Yaw(yaw);
        return leaf;
    }

    /// <summary>
    /// The tween starts from the number given, not from where the leaf is, so from must be the yaw
    /// that Hang set or the leaf would jump.
    /// </summary>
    private static void Swing(SceneObject leaf, float from, float to) =>
        leaf.TweenValue(from, to, 0.7f, yaw => leaf.LocalRotation = Quaternion.Yaw(yaw)).Eased(Ease.OutHard);
}
