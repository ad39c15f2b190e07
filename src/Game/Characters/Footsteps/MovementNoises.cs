using Brindlecove.Engine.Audio;
using Brindlecove.Game.Characters.Movement;

namespace Brindlecove.Game.Characters.Footsteps;

/// <summary>Lets a character be heard jumping, landing and falling into water.</summary>
public sealed class MovementNoises : Component
{
    private const float QuietestFall = 4;
    private const float LoudestFall = 20;

    private CharacterMovementState _state;
    private float _fallSpeed;

    public required CharacterMovement Movement { get; init; }
    public required SoundSource SoundSource { get; init; }
    public required SoundClip Jump { get; init; }
    public required SoundClip Land { get; init; }
    public required SoundClip Splash { get; init; }

    protected override void OnLateUpdate()
    {
        if (Movement.State != _state)
            Announce(Movement.State);
        (_state, _fallSpeed) = (Movement.State, -Movement.Momentum.Y);
    }

    private void Announce(CharacterMovementState state)
    {
        var loudness = float.Mix(0.4f, 1, float.Share(QuietestFall, LoudestFall, _fallSpeed));
        if (state == CharacterMovementState.Jumping)
            SoundSource.PlayOneShot(Jump);
        else if (state != CharacterMovementState.Falling && _fallSpeed >= QuietestFall)
            SoundSource.PlayOneShot(state == CharacterMovementState.Swimming ? Splash : Land, loudness);
    }
}
