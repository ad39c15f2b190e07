using Brindlecove.Engine.Graphics;

namespace Brindlecove.Engine.Audio;

/// <summary>Where the player's ears are. While none is running, they are at the main camera.</summary>
public sealed class Listener : Component
{
    internal static SceneObject? Ears
    {
        get
        {
            foreach (var listener in Running<Listener>.All)
                return listener.SceneObject;
            return Camera.Main?.SceneObject;
        }
    }

    protected override void OnEnabled() => Running<Listener>.All.Add(this);

    protected override void OnDisabled() => Running<Listener>.All.Remove(this);
}
