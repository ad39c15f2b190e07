/*
 * Tests at each late update whether its own object's position is in water, and gives the camera
 * the Depths daylight or null to match.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Maps;

/// <summary>Turns a camera's picture blue and murky while it is under water.</summary>
public sealed class UnderwaterView(Camera camera) : Component
{
    private static readonly Color Murk = Color.Mix(Palette.Blue, Palette.Teal, 0.45f);
    private static readonly Daylight Depths = new()
    {
        SunColor = Palette.Sky,
        SunStrength = 0.55f,
        SunGlow = Murk,
        SkyLight = Color.Mix(Murk, Palette.Sky, 0.3f),
        GroundLight = Murk,
        Zenith = Palette.Sky,
        Horizon = Murk,
        CloudLight = Palette.Sky,
        CloudShade = Murk,
        HazeDistance = 14,
    };

    protected override void OnLateUpdate()
    {
        // Water volumes are triggers, so a query without them would miss the water. The tiny
        // radius makes this a test of the eye's own point.
        var isUnder = Casts.OverlapSphere(
            SceneObject.Position,
            0.01f,
            LayerMask.Of(Layers.Water),
            triggers: Triggers.Include
        );
        camera.Daylight = isUnder ? Depths : null;
    }
}
