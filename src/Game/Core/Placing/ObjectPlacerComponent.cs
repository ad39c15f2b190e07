namespace Brindlecove.Game.Core.Placing;

/// <summary>A component that wants to know when the placing tool takes its object and lets it go.</summary>
public interface IObjectPlacer
{
    void OnPickup();

    void OnPlace();
}

/// <summary>On a unit that the placing tool holds.</summary>
public struct IsPickUp;

/// <summary>Keeps <see cref="IsPickUp"/> on its unit's entity while the unit is held.</summary>
public sealed class ObjectPlacerComponent : AEcsComponent<ObjectPlacerComponent>, IObjectPlacer
{
    private bool _isPickUp;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        SetPickUp(_isPickUp);
    }

    public void OnPickup() => SetPickUp(true);

    public void OnPlace() => SetPickUp(false);

    // A fresh copy is held before it has an entity, so the flag is kept here as well.
    private void SetPickUp(bool isPickUp)
    {
        _isPickUp = isPickUp;
        if (isPickUp && EcsEntity.IsValid)
            EcsEntity.Set<IsPickUp>();
        else
            EcsEntity.Del<IsPickUp>();
    }
}
