/*
 * Shows the theme's widgets in the kinds of screen they are meant for: a catalogue, a dialog, a
 * heads-up display and a sheet of icons. ThemeSample builds the village as a backdrop, creates a
 * canvas over it and hands the canvas's area to Lay, which each sample fills in. The contents are
 * made up and mostly wired to nothing, so values such as a bar's fill and its caption are set by
 * hand and have to agree.
 */
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Gallery.Scenes;

/// <summary>A screen written with the theme's words, over the village.</summary>
internal abstract class ThemeSample : Village
{
    /// <summary>
    /// The village comes first, as its scene and camera are what the canvas is laid over. Lay runs
    /// while the canvas object is still being set up, so it should only add widgets.
    /// </summary>
    protected override void Build(Scene scene)
    {
        base.Build(scene);
        scene.Add("Canvas", canvas => Lay(canvas.Add<Canvas>().Area()));
    }

    protected abstract void Lay(Area screen);
}

internal sealed class ThemeCatalogue : ThemeSample
{
    private static readonly Color[] Colors = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Wood];

    /// <summary>
    /// The extremes are deliberate: a wall 12 metres long and a pebble of a few centimetres try how
    /// snapshots are framed, and the long title tries how a tile fits its text.
    /// </summary>
    private static readonly (string Title, Shape Shape)[] Things =
    [
        ("Fuel barrel", [Drum(0.4f, 1.1f), Ring(0.4f, 0.06f).Row(2, y: 0.5f).Paint(Surfaces.Iron)]),
        ("Stool", [Drum(0.25f, 0.06f).At(0, 0.5f, 0), Rod(new(0, 0.5f, 0.15f), new(0, 0, 0.25f), 0.03f).Around(3)]),
        ("Very long garden wall", Block(12, 3, 1)),
        ("Pebble", Lump(0.04f, seed: 1, corners: 20)),
    ];

    protected override void Lay(Area screen)
    {
        var popup = screen.Popup("Toy box", 1080, 620);
        popup.CloseButton();

        var top = popup.Row(8);
        top.Tab("Props", Icons.Cube).Face.Color = Theme.Selected;
        top.Tab("Creatures", Icons.Creatures).Badge("3");
        top.Tab("Vehicles", Icons.Vehicles);
        top.Tab("Weapons", Icons.Weapons);
        top.Tab("Offers", Icons.Offers);

        // Grow lets this row take the space that the tabs leave, so the list inside it has a
        // height to scroll within.
        var middle = popup.Row().Grow();
        var side = middle.Column(10, Anchor.Top).Wide(180);
        side.Tab("Building").Face.Color = Theme.Selected;
        side.Tab("Furniture");
        side.Tab("Explosives");

        var items = middle.Panel(Finish.Well()).ScrollList().Inset(6).Items;
        items.Label("Building", Theme.Heading.Left);
        var grid = items.Grid(120, 140);
        // ToList adds all the tiles at once and in order. The query alone would add none until it
        // was read, and would add them again at each reading.
        var tiles = Enumerable.Range(0, 100).Select(index => AddTile(grid, index)).ToList();
        // The first four tiles each show a different mark, so the marks can be compared with the
        // plain tiles after them.
        tiles[0].Selection.SetActive(true);
        tiles[1].Badge("New");
        tiles[2].AdMark();
        tiles[3].Pill("250", Theme.Secondary, Icons.Coin).At(Anchor.Bottom, 0, 38);
    }

    private static Tile AddTile(Grid grid, int index)
    {
        // Four things and five colours repeat at different rates, giving 20 different pairs before
        // the first returns. Index 7 is a yellow pebble.
        var (title, shape) = Things[index % Things.Length];
        var template = new Template(title, thing => thing.Show(shape, Colors[index % Colors.Length]));
        return grid.Tile(title, Snapshot.Of(template));
    }
}

internal sealed class ThemeDialog : ThemeSample
{
    protected override void Lay(Area screen)
    {
        var popup = screen.Popup("Paused", 760);
        popup.CloseButton();

        var halves = popup.Row(20);
        // The photograph needs the plain village. The whole name is compared, so its sunset and
        // dusk variants don't match, and Single throws unless exactly one is found.
        var island = FindAll().Single(scene => scene.Name == nameof(Village));
        halves
            .Tile("Village", Snapshot.Of(island, new Vector3(30, 18, -40), Vector3.Zero), isPhoto: true)
            .Sized(300, 220);

        var switches = halves.Column().Grow();
        switches.Switch("Music", Icons.Music).Init(true, null);
        switches.Switch("Sounds", Icons.Sound).Init(false, null);
        var progress = switches.Bar(Theme.Primary);
        (progress.Level.Fill, progress.Caption.Text) = (0.6f, "6/10");

        // Mixes colour tags and sprites into a sentence long enough to wrap, to show how they sit
        // in the line.
        popup.Label(
            "Your toys stay where you left them. The next chapter opens at <color=#E5533DFF>3</color>/5"
                + "<sprite name=\"key\">, and the pistol never runs dry: 12/<sprite name=\"infinity\">.",
            Theme.Body
        );
        var buttons = popup.Row();
        buttons.Button("Lobby", Theme.Danger, Icons.Home);
        buttons.Button("Free", Theme.Advert, Icons.Ad);
        // Switched off to show how a button looks when it can't be pressed.
        buttons.Button("<sprite name=\"coin\">120", Theme.Secondary).Interactable = false;
        buttons.Button("Continue", icon: Icons.Play).PointingHand();
    }
}

internal sealed class ThemeHud : ThemeSample
{
    protected override void Lay(Area screen)
    {
        // The widgets below are pinned to different edges and corners, so changing the window's
        // shape shows whether any of them collide.
        screen.Vignette(Theme.Danger.WithAlpha(0.4f));

        var health = screen.Row(8).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        health.Icon(Icons.RedHeart, 44);
        var bar = health.Bar(Theme.Danger).Wide(220);
        (bar.Level.Fill, bar.Caption.Text) = (0.7f, "70");

        var menus = screen.Row().At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        menus.Counter("1,250", Icons.Coin);
        menus.IconButton(Icons.Quest, Theme.Accent).Badge("2");
        menus.IconButton(Icons.Shop, Theme.Primary);
        menus.HudButton(Icons.Broom).AdMark();
        menus.HudButton(Icons.Pause).Bound(Key.Escape);

        // At returns the widget it has placed, so the chest goes inside the sunburst and not on
        // the screen.
        screen.Sunburst(280).At(Anchor.Left, 60).Icon(Icons.Chest, 110);
        screen.Label("Defend the bomb", Theme.Title).At(Anchor.Top, 0, 90);
        screen.Label("Victory!", Theme.Banner).Tinted(Palette.Yellow).At(Anchor.Top, 0, 130);
        screen.Ring(Theme.Selected).At(Anchor.Top, 0, Theme.Margin).Level.Fill = 0.65f;
        screen.Icon(Icons.Crosshair, 28);
        screen.MoveStick().At(Anchor.BottomLeft, 32, 36);

        // Gathering at the bottom lines up the lower edges of buttons and sticks even where their
        // sizes differ.
        var actions = screen.Row(gather: Anchor.Bottom).At(Anchor.BottomRight, Theme.Margin, 36);
        actions.HudButton(Icons.TurnLeft).Bound(Key.Left);
        actions.HudButton(Icons.Bin).Bound(Key.Delete);
        actions.HudButton(Icons.Reload).Bound(Key.R);
        actions.HudButton(Icons.Run).Bound(Key.LeftShift);
        actions.HudButton(Icons.Jump).Bound(Key.Space);
        actions.HudStick(Icons.Hand).Bound(Key.MouseRight);
        actions.HudStick(Icons.Place).Bound(Key.MouseLeft);
    }
}

internal sealed class ThemeIcons : ThemeSample
{
    protected override void Lay(Area screen)
    {
        var grid = screen.Popup("Icons", 1160, 620).Grid(72, 76);
        // Reflection picks up new icons by itself, but only public fields. Each must be static and
        // hold a Sprite, or reading or casting it throws.
        foreach (var icon in typeof(Icons).GetFields())
        {
            var cell = grid.Column(6);
            cell.IconButton((Sprite)icon.GetValue(null)!, size: 52);
            cell.Label(icon.Name, Theme.Caption);
        }
    }
}
