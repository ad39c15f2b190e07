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
    /// What each other tab shows as soon as it is turned to, beginning with the next. Not the rest of each: that is asked
    /// for only once its tab is turned to, since a picture is kept for the run and most tabs are never scrolled.
    /// </summary>
    public IEnumerable<Sprite?> PicturesOfOtherTabs()
    {
        var (top, side) = LastTabNames.Value;
        var at = _tags.IndexOf(top);
        if (at < 0)
            return [];
        return _tags
            .Keys.Skip(at + 1)
            .Concat(_tags.Keys.Take(at))
            .SelectMany(other =>
                PicturesOnTurningTo(_allAvailableContent, other, _tags[other], Tabs(_tags, other, side).Side)
            );
    }

    /// <summary>Every picture of the tab shown, those that only scrolling shows among them.</summary>
    public IEnumerable<Sprite?> PicturesOfTabShown()
    {
        var top = LastTabNames.Value.Top;
        return _tags.TryGetValue(top, out var sides)
            ? sides.SelectMany(side => ContentUnder(top, side)).Select(entry => entry.Icon)
            : [];
    }

    /// <summary>Whether what it has asked to be taken ahead is still wanted: until it is told to close.</summary>
    public bool WantsPicturesAhead() => !IsClosing && this.Exists();

    private void AskForTheRestOfTabShown()
    {
        Func<bool> isWanted = WantsPicturesAhead;
        foreach (var picture in PicturesOfTabShown())
            Snapshot.MakeAhead(picture, isWanted);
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
