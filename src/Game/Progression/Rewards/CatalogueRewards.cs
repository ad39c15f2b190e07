/*
 * Gives rewards that point to the template of a catalogue entry: UnlockItem records the entry's id
 * as unlocked, and SpawnItem puts a copy of the entry into the current scene. Their shared base
 * reads id, tags, title and icon from the template's ContentComponent, so the entry must have one.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Modes.Lobbies;

namespace Brindlecove.Game.Progression.Rewards;

/// <summary>A reward that is about one entry of the catalogue, and goes by that entry's name and picture.</summary>
public abstract class CatalogueReward(Template entry) : RewardData
{
    public ContentComponent Content => entry.Read<ContentComponent>();

    public override string ItemId => Content.Id;
    public override string Tag1 => Content.Tag1;
    public override string Tag2 => Content.Tag2;
    public override IReadOnlyList<string> Titles => [Content.Title];
    public override IReadOnlyList<Sprite?> Icons => [Content.Icon];
}

public sealed class UnlockItem(Template entry) : CatalogueReward(entry)
{
    public ObjectPlaceHelper Helper => Content.SceneObject.Require<ObjectPlaceHelper>();

    public override void GiveReward()
    {
        // Keeps the id from being added a second time when the same entry is given again.
        if (!Has())
            Facade.State.UnlocksState.UnlockedItems.Add(ItemId);
    }

    public override bool Has() => Facade.State.UnlocksState.UnlockedItems.Contains(ItemId);
}

public sealed class SpawnItem(Template entry, SceneObject spawnPoint) : CatalogueReward(entry)
{
    public override void GiveReward()
    {
        // Needs a running scene outside the lobby; otherwise it logs an error and spawns nothing.
        // The copy is registered in the scene's world so that systems there can find it.
        if (Lobby.IsLobby || Facade.SharedData is not { } shared)
            Log.Error("Game Is Not Init");
        else
            EcsFactory.RegisterInEcs(Content.Spawn(spawnPoint.Position, spawnPoint.Rotation).SceneObject, shared.World);
    }
}
