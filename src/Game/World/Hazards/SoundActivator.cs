using Brindlecove.Engine.Audio;

namespace Brindlecove.Game.World.Hazards;

/// <summary>Starts a prop's sounds once, when it has joined the world: a copy that is still being placed is silent.</summary>
public sealed class SoundActivator : AEcsComponent<SoundActivator>
{
    public IReadOnlyList<SoundSource> AudioSources { get; init; } = [];

    public bool IsInit { get; internal set; }
}

public sealed class SoundActivatorSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<SoundActivator>>())
        {
            if (entity.Ref<SoundActivator>() is not { IsInit: false } activator)
                continue;

            activator.IsInit = true;
            foreach (var source in activator.AudioSources)
                source.Play();
        }
    }
}
