using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Placing;

/// <summary>On what the placing tool or a hazard has hold of, so that nothing else takes it.</summary>
public struct IsBusy;

/// <summary>On what the player has placed or a spawner has made: all that "clear all" removes.</summary>
public struct ObjectPlayerTouched;

/// <summary>Lets the placing tool carry a catalogue object. It sits beside the object's <see cref="ContentComponent"/>.</summary>
public sealed class ObjectPlaceHelper : AEcsComponent<ObjectPlaceHelper>
{
    private readonly Dictionary<SceneObject, int> _ownLayers = [];

    public ContentComponent ContentComponent => field ??= SceneObject.Require<ContentComponent>();
    public string Id => ContentComponent.Id;
    public string Title => ContentComponent.Title;
    public Sprite? Icon => ContentComponent.Icon;

    public List<IObjectPlacer> ObjectPlacers => SceneObject.FindAllInChildren<IObjectPlacer>();

    public Bounds Bounds => SceneObject.SolidBounds();

    /// <summary>The tool takes the object.</summary>
    public void Prepare()
    {
        foreach (var part in SceneObject.SelfAndDescendants(includeInactive: false))
        {
            _ownLayers.TryAdd(part, part.Layer);
            part.Layer = Layers.ObjectForPlace;
        }

        ObjectPlacers.ForEach(placer => placer.OnPickup());
        if (EcsEntity.IsValid)
            EcsEntity.Set<IsBusy>();
    }

    /// <summary>The tool lets go. This is when a fresh copy joins the world.</summary>
    public void OnDrop(EntityWorld world)
    {
        foreach (var (part, layer) in _ownLayers)
            part.Layer = layer;
        _ownLayers.Clear();

        ObjectPlacers.ForEach(placer => placer.OnPlace());
        if (!IsEcsInited)
            EcsFactory.RegisterInEcs(SceneObject, world);
        if (EcsEntity.IsValid)
            EcsEntity.Set<ObjectPlayerTouched>().Del<IsBusy>();

        SceneObject.FindInChildren<Body>()?.Velocity = Vector3.Zero;
        world.AddNew(new SpawnSound { DataType = Facade.Settings.AudioConfig.ObjectPlaceSoundDataType });
    }
}
