using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;

namespace Brindlecove.Content.Vehicles;

/// <summary>A tyre smokes and squeals for as long as it leaves a mark.</summary>
internal sealed class Skid : Component
{
    private const float Loudest = 0.5f;

    public required Trail Mark { get; init; }
    public required ParticleEmitter Smoke { get; init; }
    public required SoundSource Squeal { get; init; }

    protected override void OnLateUpdate()
    {
        Smoke.SetPlaying(Mark.IsEmitting);
        Squeal.Volume = float.MoveTowards(Squeal.Volume, Mark.IsEmitting ? Loudest : 0, 4 * Time.Delta);
        Squeal.Enabled = Squeal.Volume > 0 && Time.Delta > 0;
    }
}
