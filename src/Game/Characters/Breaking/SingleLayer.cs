using Brindlecove.Engine.Physics;

namespace Brindlecove.Game.Characters.Breaking;

public sealed class SingleLayer(int layerIndex = Layers.Default)
{
    public int LayerIndex { get; private set; } = layerIndex;
    public LayerMask Mask => LayerMask.Of(LayerIndex);

    /// <summary>Takes no notice of the default layer, nor of a number that is no layer.</summary>
    public void Set(int index)
    {
        if (index is > 0 and < PhysicsLayers.Count)
            LayerIndex = index;
    }
}
