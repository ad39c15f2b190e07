using Brindlecove.Content.Settings;
using Brindlecove.Content.Weapons;
using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Screens;

/// <summary>
/// Has the pictures of the screens that are likely to open next taken, one a frame, while this one is looked at. A
/// screen never shows a tile blank, but one whose pictures were not made ahead waits on all of them as it opens.
/// </summary>
public sealed class PicturesAhead : Component
{
    public required Func<IEnumerable<Sprite?>> Pictures { get; init; }

    /// <summary>The map list's, and the strip's of the HUD of the map chosen from it.</summary>
    public static PicturesAhead OfTitle => new() { Pictures = () => [.. Maps(), .. Strip()] };

    /// <summary>
    /// Those that the spawn menu shows as it first opens, at the top of its first shelf. Only those: a picture made
    /// ahead is kept for the run whether it is ever shown or not, and any other screen has its own taken as it opens.
    /// </summary>
    public static PicturesAhead OfSandbox => new() { Pictures = SpawnMenuAtFirst };

    // Asked for once the screen has been shown, which would otherwise wait for the first of them.
    protected override void OnStarted() => StartRoutine(AskAfterFirstFrame());

    private IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        foreach (var picture in Pictures())
            Snapshot.MakeAhead(picture);
    }

    private static IEnumerable<Sprite?> Maps() => MapList.Config.Maps.Select(map => map.Icon);

    private static IEnumerable<Sprite?> Strip() => Armoury.Strip.Select(weapon => weapon.Config.Sprite);

    private static IEnumerable<Sprite?> SpawnMenuAtFirst()
    {
        var catalogue = Facade.Settings.ContentsConfig;
        var top = catalogue.UIDefaultTag1;
        var sides = catalogue.TagOrder.FirstOrDefault(tags => tags.TopTag == top)?.SideTags.Take(2) ?? [];
        return Facade
            .AllContentComponents.Where(entry =>
                entry.Tag1 == top && sides.Contains(entry.Tag2) && entry.IsConditionDone
            )
            .Select(entry => entry.Icon);
    }
}
