/*
 * Adds the menus' pressable parts as extension methods on any WidgetPart, which becomes the
 * parent. Each method lays out its panels and labels first, then puts one component on the
 * finished object and returns it with references to those pieces. Callers can go on sizing,
 * recolouring or filling them through Face, Icon and Caption. Nothing here reacts to a click:
 * callers attach that to what they get back.
 */
using Brindlecove.Content.Art;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Content.Screens.Theming;

/// <summary>The words for what is pressed in menus.</summary>
public static class Buttons
{
    extension(WidgetPart parent)
    {
        /// <summary>Grows with its text, unless it is given a width.</summary>
        /// <param name="color">One of the theme's; <see cref="Theme.Primary"/> if not given.</param>
        public TextButton Button(string text, Color? color = null, Sprite? icon = null)
        {
            var ground = color ?? Theme.Primary;
            var face = Finish.Candy(ground);
            var row = parent.Row(10).Backed(face, new Insets(22, 0)).Sized(160, 56).Named(text);
            row.Widget.FitsContent = Axes.Horizontal;
            var image = row.Icon(icon, 28);
            // The image is made even without an icon and only switched off, so Icon is never null.
            // Code that sets a picture later must switch its object on as well.
            image.SceneObject.SetActive(icon is not null);
            // The text style is derived from the ground, so a button in another colour gets a
            // caption to suit it.
            var caption = row.Label(text, Theme.Overlay.On(ground));
            return row.SceneObject.Add(
                new TextButton
                {
                    Face = face,
                    Icon = image,
                    Caption = caption,
                }
            );
        }

        public IconButton IconButton(Sprite icon, Color? color = null, float size = 56)
        {
            // Corner and icon follow the size: at 56 the radius is 16.8 and the icon about 32.5.
            var face = parent.Panel(Finish.Candy(color ?? Theme.Secondary, size * 0.3f)).Sized(size);
            return face.SceneObject.Add(new IconButton { Face = face, Icon = face.Icon(icon, size * 0.58f) });
        }

        /// <summary>Colour its face <see cref="Theme.Selected"/> or <see cref="Theme.Unselected"/>.</summary>
        public TextButton Tab(string text, Sprite? icon = null)
        {
            var face = Finish.Flat(Theme.Unselected);
            // With no blur and an offset of 3 straight down, the shadow reads as a solid lower
            // edge.
            face.Shadow = new Shadow(Palette.Wood.WithAlpha(0.55f), Blur: 0, new Vector2(0, -3));
            var row = parent.Row(8).Backed(face, new Insets(16, 0)).Named(text).Tall(44);
            var image = row.Icon(icon, 24).Tinted(Palette.Ink);
            image.SceneObject.SetActive(icon is not null);
            var caption = row.Label(text, Theme.Strong);
            return row.SceneObject.Add(
                new TextButton
                {
                    Face = face,
                    Icon = image,
                    Caption = caption,
                }
            );
        }

        /// <summary>A line of a settings sheet: an icon, a name and a sliding switch. All of it can be clicked.</summary>
        public SwitchToggle Switch(string text, Sprite icon)
        {
            var row = parent.Row().Backed(Finish.Well(), new Insets(18, 0)).Tall(64).Named(text);
            row.Icon(icon, 30).Tinted(Palette.Brown);
            row.Label(text, Theme.Strong.Left).Grow();
            var track = row.Panel(Finish.Flat(Palette.Stone, Finish.Round)).Sized(72, 38);
            // Starts at the left, in the off position. The track is 72 wide, so its middle is at
            // 36, and a handle of 30 centred 17 to the left spans 4 to 34. That leaves a margin of
            // 4, the same as above and below in a track 38 high.
            var handle = track.Panel(Finish.Flat(Palette.White, Finish.Round)).Sized(30).At(Anchor.Center, -17);
            handle.Shadow = new Shadow(Palette.Ink.WithAlpha(0.3f), Blur: 2, new Vector2(0, -2));
            // On the row and not on the track, so that a click on the icon or the name counts too.
            row.SceneObject.Add<Toggle>();
            return row.SceneObject.Add(
                new SwitchToggle
                {
                    HandleImage = handle,
                    BackgroundImage = track,
                    HandleActiveColor = Color.White,
                    BackgroundActiveColor = Theme.Primary,
                    AnimationTime = 0.12f,
                }
            );
        }

        /// <summary>A card with a picture over a title, which fills its cell.</summary>
        public Tile Tile(string title = "", Sprite? picture = null, bool isPhoto = false)
        {
            var face = parent.Panel(Finish.Card());
            var stage = face.Panel(Finish.Flat(Palette.Sky.Lighter(0.7f), radius: 11)).Inset(new Insets(6, 6, 6, 39));
            var caption = face.Label(title, Theme.Caption).Tinted(Palette.Ink);
            // Pins the caption by its bottom edge, so the height of 35 set below grows upwards
            // from the inset of 3. It ends at 38, just under the stage, which stops 39 above the
            // bottom.
            caption.Widget.Pivot = Anchor.Bottom;
            return face.SceneObject.Add(
                new Tile
                {
                    Face = face,
                    Stage = stage,
                    Picture = isPhoto ? stage.Photo(picture) : stage.Picture(picture),
                    Caption = caption.Inset(new Insets(6, 0, 6, 3)).Tall(35),
                    Selection = face.Panel(Finish.Selection()).Inset(new Insets(-2, -2, -2, -5)).Hidden().SceneObject,
                }
            );
        }
    }
}

/// <summary>
/// The base of TextButton, so code that needs just a face and an icon can take either kind.
/// </summary>
public class IconButton : Button
{
    public required Panel Face { get; init; }
    public required Image Icon { get; init; }
}

public sealed class TextButton : IconButton
{
    public required Label Caption { get; init; }
}

/// <summary>
/// Derives from Button directly: it has a picture on a stage in place of an icon, and callers lay
/// badges and veils on that stage.
/// </summary>
public sealed class Tile : Button
{
    public required Panel Face { get; init; }

    /// <summary>The tinted ground behind the picture.</summary>
    public required Panel Stage { get; init; }

    public required Image Picture { get; init; }
    public required Label Caption { get; init; }

    /// <summary>A frame, hidden at first.</summary>
    public required SceneObject Selection { get; init; }
}
