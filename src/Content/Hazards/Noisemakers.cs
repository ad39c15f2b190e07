using Brindlecove.Engine.Audio;
using Brindlecove.Game.World.Hazards;

namespace Brindlecove.Content.Hazards;

public static class Noisemakers
{
    /// <summary>The source starts when the prop joins the world, and so not while a copy is still being placed.</summary>
    public static void SoundsWhenPlaced(this SceneObject prop, SoundSource source) =>
        prop.Add(new SoundActivator { AudioSources = [prop.Add(source)] });
}
