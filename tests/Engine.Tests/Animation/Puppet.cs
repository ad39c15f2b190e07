/*
 * Gives the animation tests a body to pose and a record of what it was told. With builds the
 * object with its animator, this component and two arms; tests then drive the animator and read
 * Reach or Heard.
 */
using Brindlecove.Engine.Animation;

namespace Brindlecove.Engine.Tests.Animation;

/// <summary>A body with two arms that notes what its animator tells it.</summary>
internal sealed class Puppet : Component, IClipEventListener
{
    /// <summary>
    /// Z is zero here, so Reach can return the arm's own Z as its distance from rest.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.3f, 1, 0);

    public List<string> Heard { get; } = [];
    public Action<ClipEvent>? Answer { get; set; }

    public Animator Animator => SceneObject.Require<Animator>();
    public SceneObject Arm => SceneObject.RequireChild("ArmR");

    /// <summary>How far the right arm has moved forwards from its rest.</summary>
    public float Reach => Arm.LocalPosition.Z;

    public static Puppet With(Action<LayerWriter> states) => With(new AnimatorController(states));

    public static Puppet With(AnimatorController controller) =>
        SceneObject
            .Create(
                "Puppet",
                puppet =>
                {
                    puppet.Add(new Animator { Controller = controller });
                    puppet.Add<Puppet>();
                    puppet.AddChild("ArmR", Shoulder);
                    puppet.AddChild("ArmL");
                }
            )
            .Require<Puppet>();

    public static Clip Reaching(string name, float metres) => Clip.Still(name, pose => pose.Move("ArmR", z: metres));

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // The name is noted before Answer is called, so an event whose answer throws is still on
        // record.
        Heard.Add(clipEvent.Name);
        Answer?.Invoke(clipEvent);
    }
}
