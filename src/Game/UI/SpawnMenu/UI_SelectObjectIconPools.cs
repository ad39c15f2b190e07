/*
 * Lends out spawn menu icons and takes them back, with one pool for each kind of lock because each
 * kind has its own template. Get and Return both choose the pool through PoolFor, from the lock
 * data's class name.
 */
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Pools;

namespace Brindlecove.Game.UI.SpawnMenu;

/// <param name="Id">The name of a kind of lock, or <see cref="UI_SelectObjectIconPools.DefaultKey"/>.</param>
public sealed record SpawnUISelectObjectIconData(string Id, Template Prefab);

/// <summary>Keeps the icons that a change of tab takes off the screen, by their kind of lock.</summary>
public sealed class UI_SelectObjectIconPools(SceneObject cacheParent, IEnumerable<SpawnUISelectObjectIconData> kinds)
{
    public const string DefaultKey = "default";

    private readonly Dictionary<string, Pool<UI_SelectObjectIcon>> _pools = kinds.ToDictionary(
        kind => kind.Id,
        kind => NewPool(kind.Prefab, cacheParent)
    );

    public UI_SelectObjectIcon Get(LockData? lockData) => PoolFor(lockData).Get();

    /// <summary>
    /// Chosen by the icon's present entry, so return it before giving it another one.
    /// </summary>
    public void Return(UI_SelectObjectIcon icon) => PoolFor(icon.Content.LockData).Return(icon);

    /// <summary>
    /// No lock, or a kind without a pool, leads to the default pool; the kinds passed in must
    /// therefore include DefaultKey, or this throws.
    /// </summary>
    private Pool<UI_SelectObjectIcon> PoolFor(LockData? lockData) =>
        _pools.GetValueOrDefault(lockData?.GetType().Name ?? DefaultKey) ?? _pools[DefaultKey];

    private static Pool<UI_SelectObjectIcon> NewPool(Template prefab, SceneObject cacheParent) =>
        new(
            create: () => prefab.Spawn(cacheParent).Require<UI_SelectObjectIcon>(),
            onGet: icon => icon.SceneObject.SetActive(true),
            onReturn: icon =>
            {
                icon.SceneObject.SetActive(false);
                icon.SceneObject.SetParent(cacheParent, keepWorldPose: false);
            },
            preloadCount: 0
        );
}
