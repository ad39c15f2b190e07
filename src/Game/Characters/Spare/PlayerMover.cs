using Brindlecove.Engine.Input;

namespace Brindlecove.Game.Characters.Spare;

/// <summary>Slides its object along the world's axes with W, A, S and D, through whatever is in the way.</summary>
public sealed class PlayerMover : Component
{
    public float Speed { get; init; } = 2;

    protected override void OnUpdate() =>
        SceneObject.Position += new Vector3(Keys.Axis(Key.A, Key.D), 0, Keys.Axis(Key.S, Key.W)) * Speed * Time.Delta;
}
