namespace Brindlecove.Game.Core.Catalogue;

/// <summary>To a new player nothing is badged as new: only what joins the catalogue after their first visit is.</summary>
public sealed class ContentNotificationSystem : EcsSystem
{
    protected override void Init()
    {
        var contents = Facade.State.ContentsState;
        if (contents.WasFirstCheckContentNotification)
            return;

        foreach (var entry in Facade.AllContentComponents)
            contents.GetOrCreate(entry.Id).WasNewNotification = true;
        contents.WasFirstCheckContentNotification = true;
    }
}
