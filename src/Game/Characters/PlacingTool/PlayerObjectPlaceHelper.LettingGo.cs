/*
 * Ends the carrying of an object in one of three ways: PutDown when the stick is let go, Delete on
 * request, and Abandon when the tool's entity is no longer valid. PutDown goes by Mode, so Mode
 * must still be the carrying one when it is called. What stays in the world passes through Place,
 * and EmptyHands comes last to clear the tool.
 */
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Services.Advertising;
using Brindlecove.Game.Services.Reporting;
using Brindlecove.Game.UI.Hud;
using Brindlecove.Game.UI.SpawnMenu;

namespace Brindlecove.Game.Characters.PlacingTool;

// The ways in which a held object leaves the tool.
public sealed partial class PlayerObjectPlaceHelper
{
    /// <summary>The player has gone: what came from the map goes back to it, and a copy is never made.</summary>
    internal void Abandon(ASharedData shared)
    {
        // IsCopy was settled when the object was taken, so a unit that became an entity in the
        // hand is still destroyed here.
        if (Held is { IsGone: false, IsCopy: true } copy)
            copy.Destroy();
        else if (Held is { IsGone: false } borrowed)
        {
            // Moving it to where it already is switches it on. Left switched off, it would have no
            // place, and Drop could destroy something that belongs to the map.
            borrowed.MoveTo(borrowed.SceneObject.Position);
            Drop(borrowed, shared);
        }
        EmptyHands(PlaceMode.None);
    }

    private static bool IsOnTarget(HeldObject held, ASharedData shared) =>
        !shared.SpecificPlaceTarget.Exists() || shared.SpecificPlaceTarget.Reaches(held.SceneObject.Position);

    private static void ShowAtFoot(SpawnEffectData? effect, HeldObject held) =>
        EcsFactory.CreateSpawnEffect(effect, held.Foot, Quaternion.Identity);

    private void PutDown(HeldObject held, ASharedData shared)
    {
        if (Mode == PlaceMode.Place1)
            TryPlaceCopy(held, shared);
        else
            Drop(held, shared);
        EmptyHands(PlaceMode.None);
    }

    private void TryPlaceCopy(HeldObject copy, ASharedData shared)
    {
        var content = copy.Helper.ContentComponent;
        if (!copy.HasPlace)
        {
            copy.Destroy();
            return;
        }

        // A copy that fits but is refused goes with an effect, shown first because Foot is read
        // from the object about to be destroyed.
        if (ProxyAds.IsLockOnAds(content) || !IsOnTarget(copy, shared))
        {
            if (Facade.UI?.TryGetOpen<UI_Ingame>(out var hud) == true)
                hud.ShowSelectAnotherObjectUI();
            ShowAtFoot(DeleteEffect, copy);
            copy.Destroy();
            return;
        }

        Place(copy, shared, source: "menu");
        shared.PlaceItemUseCountDictionary[content.Id]++;
        Facade.State.ContentsState.SetWasFirstUse(content.Id);
        ProxyQuest.AddPlaceObjectEvent(content.Id, content.Tag2);
        if (Facade.UI?.TryGetOpen<IUISelectObjectButton>(out var screen) == true)
            screen.SelectObjectButton.UpdateSelectButtonCountText();
    }

    private void Drop(HeldObject held, ASharedData shared)
    {
        // MoveTo also switches the object on, so one sent back passes the check below. With no
        // return target, an object off target stays where it was let go.
        if (shared.ReturnNotSpecificPlaceTarget.Exists() && !(held.HasPlace && IsOnTarget(held, shared)))
            held.MoveTo(shared.ReturnNotSpecificPlaceTarget.Position);

        if (!held.HasPlace)
        {
            held.Destroy();
            return;
        }

        Place(held, shared, source: "map");
        if (held.Helper.EcsEntity.TryRef<QuestMoveObject>(out var wanted))
            ProxyQuest.AddMoveObjectQuestEvent(wanted, wasMoveByPlace: true);
    }

    private void Place(HeldObject held, ASharedData shared, string source)
    {
        var content = held.Helper.ContentComponent;
        held.Helper.OnDrop(shared.World);
        ShowAtFoot(PlaceEffect, held);
        ProxyAnalytics.ItemPlaced(content.Id, content.Title, source, content.Tag1, content.Tag2);
    }

    private void Delete(HeldObject held)
    {
        ShowAtFoot(DeleteEffect, held);
        EcsFactory.CreateSpawnAudio(DeleteSound);
        held.Destroy();
        // The stick may still be pushed. With None instead, Run would go on to take a fresh copy
        // in the same call.
        EmptyHands(PlaceMode.WaitRelease);
    }
}
