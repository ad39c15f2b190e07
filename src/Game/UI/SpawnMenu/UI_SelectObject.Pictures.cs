using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Catalogue;

namespace Brindlecove.Game.UI.SpawnMenu;

// What the menu will show, so that its pictures can be taken before it shows them.
public sealed partial class UI_SelectObject
{
    /// <summary>
    /// The pictures that the next opening shows before it is scrolled: on the tabs that it remembers, or else the usual
    /// ones.
    /// </summary>
    public static IEnumerable<Sprite?> PicturesOfNextOpening()
    {
        var content = AvailableContent();
        var tags = TagsOf(content);
        if (tags.Count == 0)
            return [];
        var (top, side) = Tabs(tags, LastTabNames.Value.Top, LastTabNames.Value.Side);
        return PicturesOnTurningTo(content, top, tags[top], side);
    }

    /// <summary>
    /// The pictures that this opening can come to show and does not yet: the rest of the tab in view, then every other
    /// tab as it shows when turned to, beginning with the next, then the rest of each.
    /// </summary>
    public IEnumerable<Sprite?> PicturesOutOfView()
    {
        var (top, side) = LastTabNames.Value;
        if (!_tags.ContainsKey(top))
            return [];
        var others = _tags.Keys.Skip(_tags.IndexOf(top) + 1).Concat(_tags.Keys.Take(_tags.IndexOf(top))).ToList();
        var shownOnTurning = others.SelectMany(other =>
            PicturesOnTurningTo(_allAvailableContent, other, _tags[other], Tabs(_tags, other, side).Side)
        );
        var all = others.SelectMany(other =>
            _tags[other].SelectMany(each => ContentUnder(_allAvailableContent, other, each))
        );
        return
        [
            .. _tags[top].SelectMany(each => ContentUnder(_allAvailableContent, top, each)).Select(entry => entry.Icon),
            .. shownOnTurning,
            .. all.Select(entry => entry.Icon),
        ];
    }

    // The side tabs, each with its first entry, and the zone that the list scrolls to with the one below it.
    private static IEnumerable<Sprite?> PicturesOnTurningTo(
        List<ContentComponent> content,
        string top,
        List<string> sides,
        string side
    )
    {
        var first = Math.Clamp(sides.IndexOf(side), 0, Math.Max(0, sides.Count - 2));
        return
        [
            .. sides.Select(each => ContentUnder(content, top, each).First().Icon),
            .. sides
                .Skip(first)
                .Take(2)
                .SelectMany(each => ContentUnder(content, top, each))
                .Select(entry => entry.Icon),
        ];
    }
}
