/*
 * Takes the marks through their life: one system spawns a mark once its holder's condition holds,
 * one moves it, and one destroys it when the condition fails or the object goes. They share the
 * UIHintHolder on the holder's entity. Its presence means that a mark exists, which keeps a holder
 * from getting a second.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.UI.Hints;
using Brindlecove.Game.UI.Waypoints;

namespace Brindlecove.Game.Modes.Tutorial.Hints;

public sealed class ShowHintsSystem : EcsSystem
{
    protected override void Run()
    {
        // Without a UI or a template the holders stay unmarked, so they are tried again on the
        // next run.
        if (Facade.UI is not { UIHintViewPrefab: { } template } ui)
            return;
        foreach (var entity in World.With<RefComponent<HintHolder>>().Without<UIHintHolder>())
            if (entity.Ref<HintHolder>().ShowCondition.IsSafeDone())
                entity.Set(new UIHintHolder(template.Spawn(ui.UIHintParent).Require<UIHintView>()));
    }
}

/// <summary>Keeps each mark over its point, and wholly on the screen.</summary>
public sealed class UpdateHintPositionsSystem : EcsSystem
{
    protected override void Run()
    {
        if (Facade.UI is not { } ui || Camera.Main is not { } camera)
            return;
        foreach (var entity in World.With<RefComponent<HintHolder>, UIHintHolder>())
        {
            var view = entity.Get<UIHintHolder>().View;
            // Worked out anew on each run, since the point and the camera may both have moved.
            var spot = MarkerSpot.Of(
                entity.Ref<HintHolder>().Point.Position,
                camera,
                view.Widget,
                ui.Canvas.ScaleFactor
            );
            view.SceneObject.Position = new Vector3(spot.Place, 0);
        }
    }
}

public sealed class HideHintsSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var entity in World.With<RefComponent<HintHolder>, UIHintHolder>())
        {
            // A dying object loses its mark even if the condition still holds, because the mark
            // hangs under the UI's parent and would outlive it.
            if (!entity.Has<GameObjectDestroy>() && entity.Ref<HintHolder>().ShowCondition.IsSafeDone())
                continue;
            entity.Get<UIHintHolder>().View.SceneObject.Destroy();
            entity.Del<UIHintHolder>();
        }
    }
}
