/*
 * Makes a labelled button that runs an action after the player has looked at it for 0.6 seconds.
 * One instance can be placed many times: the plate model is shared, while AddTo makes a new scene
 * object and ties its own action to it.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Interaction;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>A button on a labelled plate that faces +z. A short look presses it, as often as one likes.</summary>
internal sealed class CallButton(string label)
{
    private const float Range = 4;

    /// <summary>
    /// The layers step forward so that none is buried: the plate's face is at z 0.06, the lettering
    /// sits at 0.07 and the white disc ends at 0.08, where the lime dome begins.
    /// </summary>
    private readonly Model _plate = new(() =>
        [
            Box(0.85f, 0.85f, 0.12f).Paint(Palette.Ink).Solid(),
            Drum(0.26f, 0.16f, 0, 12).AlongZ().At(0, -0.1f, 0).Paint(Palette.White),
            Dome(0.21f, 12).Scale(1, 0.6f, 1).AlongZ().At(0, -0.1f, 0.08f).Paint(Palette.Lime.Glowing),
            Lettering.Word(label, 0.15f).At(0, 0.28f, 0.07f).Paint(Palette.White.Glowing),
        ]
    );

    public void AddTo(SceneObject parent, Spot spot, Action press)
    {
        var button = parent.AddChild(label, spot.Position);
        button.LocalRotation = spot.Rotation;
        button.Solid(_plate);
        button.Add(new SphereCollider { Radius = Range, IsTrigger = true });
        button.AsFixture().Add<Outline>();
        button.Add(
            new InteractionObjectExt
            {
                InteractionTime = 0.6f,
                InteractionCD = 2,
                Cycled = true,
                OnEndEvents = [Press],
            }
        );

        // The sound comes before the action and does not depend on it, so a press is heard even
        // when the action declines, as a lift's does while its deck is under way.
        void Press()
        {
            SoundSource.PlayAt(HandlingSounds.Swap, button.Position);
            press();
        }
    }
}
