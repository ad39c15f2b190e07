/*
 * Finds scene objects by path, name, tag or type, and does small jobs on them, such as reordering
 * children or testing whether the camera sees one. Searches below a given root go through
 * LevelByLevel, and those by path or name over the whole stage go through AllObjects; both stop at
 * the first match. GameObjectHelper searches below a parent by its own recursion, and borrows
 * AllObjects to find a new parent by name.
 */
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Spare;

/// <summary>The searches of <see cref="Helper"/> that nothing needs at present.</summary>
public static class HierarchyHelpers
{
    extension(Helper)
    {
        /// <summary>With the empty tag it searches all objects, switched on or not. There must be a match.</summary>
        public static SceneObject GetGameObjectByPathIsScene(string path, string tag = "") =>
            AllObjects()
                .First(found => (tag == "" || found.IsActive && found.Tag == tag) && found.GetPathInScene() == path);

        public static T? GetInterfaceInParentRecursive<T>(SceneObject start)
            where T : class => start.FindInParents<T>();

        public static List<T> GetInterfaces<T>(SceneObject owner)
            where T : class => owner.FindAll<T>();

        public static List<T> GetInterfacesInChildren<T>(SceneObject root, bool includeInactive = false)
            where T : class => root.FindAllInChildren<T>(includeInactive);

        public static List<T> FindOfType<T>()
            where T : class => Stage.FindAll<T>(includeInactive: true);

        public static bool IsParent(SceneObject possibleParent, SceneObject child) => child.IsWithin(possibleParent);

        // The root itself is tested first. A shallower match beats a deeper one, and at equal
        // depth the earlier sibling wins.
        public static SceneObject? FindRecursive(SceneObject root, string name) =>
            LevelByLevel(root).FirstOrDefault(found => found.Name == name);

        public static SceneObject? FindRecursiveByTag(SceneObject root, string tag) =>
            LevelByLevel(root).FirstOrDefault(found => found.Tag == tag);

        public static void Reverse(SceneObject parent)
        {
            // The first child is sent to the last place not yet settled. With A, B, C, moving A to
            // place 2 gives B, C, A, and moving B to place 1 gives C, B, A.
            for (var place = parent.Children.Count - 1; place > 0; place--)
                parent.Children[0].SiblingIndex = place;
        }

        /// <summary>In the canvas's units, from its middle.</summary>
        public static Vector2 WorldToCanvas(Canvas canvas, Vector3 point, Camera? camera = null) =>
            (camera ?? Camera.Main) is { } eye
                ? (eye.WorldToScreen(point).AsVector2() / eye.PixelSize - Anchor.Center) * canvas.Widget.Size
                : Vector2.Zero;

        // Only the object's position is tested, so a large object whose origin is off the screen
        // counts as outside even if part of it shows.
        public static bool InScreen(SceneObject target, Camera? camera = null)
        {
            if ((camera ?? Camera.Main) is not { } eye)
                return false;
            var view = new Bounds(new Vector3(0, 0, eye.NearClip), new Vector3(eye.PixelSize, eye.FarClip));
            return view.Contains(eye.WorldToScreen(target.Position));
        }
    }

    /// <summary>
    /// Inactive objects are included, so callers that want only live ones must test IsActive
    /// themselves.
    /// </summary>
    internal static IEnumerable<SceneObject> AllObjects() =>
        Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    private static IEnumerable<SceneObject> LevelByLevel(SceneObject root)
    {
        // The next level is gathered only after the caller has taken every member of this one, so
        // an early match spares the deeper levels. An empty level ends the walk.
        for (List<SceneObject> level = [root]; level.Count > 0; level = [.. level.SelectMany(next => next.Children)])
            foreach (var member in level)
                yield return member;
    }
}

/// <summary>
/// FindDeepChild tries the whole path from the parent, then starts it again from each child. For
/// "Arm/Hand" it wants a child Arm that has a child Hand; failing that, it searches one child's
/// branch to the bottom before turning to the next child.
/// </summary>
public static class GameObjectHelper
{
    /// <summary>By name, or by a path with slashes. An object's own children come before any of theirs.</summary>
    public static SceneObject? FindDeepChild(SceneObject parent, string name) =>
        name.Split('/')
            .Aggregate((SceneObject?)parent, (at, step) => at?.Children.FirstOrDefault(child => child.Name == step))
        ?? parent.Children.Select(child => FindDeepChild(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>Keeps the local pose. If no active object has that name, one is made.</summary>
    public static void SetParent(SceneObject child, string? parentName)
    {
        if (parentName is null)
            return;
        var parent = HierarchyHelpers.AllObjects().FirstOrDefault(found => found.IsActive && found.Name == parentName);
        child.SetParent(parent ?? SceneObject.Create(parentName), keepWorldPose: false);
    }

    /// <summary>
    /// The search begins at the parent, so a match on the start object itself is passed over. An
    /// object without a parent gives null.
    /// </summary>
    public static T? FindUpToHierarchy<T>(SceneObject start)
        where T : class => start.Parent?.FindInParents<T>();
}
