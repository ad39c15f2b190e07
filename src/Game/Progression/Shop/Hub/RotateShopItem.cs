using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Progression.Shop.Hub;

/// <summary>Asks, for one frame, that the shop's preview be turned by these degrees.</summary>
public readonly record struct RotateShopItem(float RotateY);

/// <summary>Lets a drag over the shop's preview turn it.</summary>
public sealed class UIRotateShopItem : WidgetPart, IDragHandler
{
    /// <summary>Degrees for each unit of the canvas.</summary>
    public float RotateSpeed { get; init; } = 1;

    public void OnDragged(Finger finger)
    {
        if (Facade.UI is { } ui)
            Facade.SharedData?.World.AddNew(new RotateShopItem(RotateSpeed * finger.Delta.X / ui.Canvas.ScaleFactor));
    }
}

public sealed class RotateShopItemSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var request in World.With<RotateShopItem>())
            if (Facade.UI?.FindOpen<UI_ShopHub>()?.ShopTabObject?.ShopItem is { } item)
                item.SceneObject.LocalRotation *= Quaternion.Yaw(request.Get<RotateShopItem>().RotateY);
    }
}
