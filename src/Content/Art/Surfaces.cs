using Brindlecove.Engine.Graphics;

namespace Brindlecove.Content.Art;

/// <summary>What things are made of, where a plain colour of the <see cref="Palette"/> is not enough.</summary>
public static class Surfaces
{
    public static readonly Surface Turf = new(Palette.Lime, Pattern.Turf);
    public static readonly Surface Beach = new(Palette.Sand, Pattern.Sand);
    public static readonly Surface Earth = new(Color.Mix(Palette.Wood, Palette.Sand, 0.35f), Pattern.Sand);
    public static readonly Surface Cliff = new(Color.Mix(Palette.Stone, Palette.Wood, 0.2f), Pattern.Rock);
    public static readonly Surface Concrete = new(Palette.Stone.Lighter(0.2f), Pattern.Concrete);
    public static readonly Surface Tarmac = new(Color.Mix(Palette.Slate, Palette.Stone, 0.15f), Pattern.Concrete);
    public static readonly Surface Paving = new(Color.Mix(Palette.Sand, Palette.Stone, 0.45f), Pattern.Paving);
    public static readonly Surface Masonry = new(Color.Mix(Palette.Stone, Palette.Sand, 0.3f), Pattern.Bricks);
    public static readonly Surface Bricks = new(Color.Mix(Palette.Red, Palette.Wood, 0.4f), Pattern.Bricks);
    public static readonly Surface Planks = new(Palette.Wood, Pattern.Planks);
    public static readonly Surface Hazard = new(Palette.Yellow, Pattern.Stripes);
    public static readonly Surface Steel = Color.Mix(Palette.Slate, Palette.White, 0.5f).Glossy;
    public static readonly Surface Iron = Color.Mix(Palette.Slate, Palette.Ink, 0.5f).Glossy;
    public static readonly Surface Brass = Color.Mix(Palette.Yellow, Palette.Wood, 0.3f).Glossy;
    public static readonly Surface Lamplight = Palette.Yellow.Lighter(0.55f).Glowing;

    /// <summary>Can be seen through, as can any surface whose colour is not fully opaque.</summary>
    public static readonly Surface Glass = Palette.Sky.WithAlpha(0.35f).Glossy;

    /// <summary>Passes for glass where there is nothing behind it to see.</summary>
    public static readonly Surface Pane = Color.Mix(Palette.Sky, Palette.Blue, 0.45f).Glossy;

    extension(Color color)
    {
        public Surface Glossy => new(color) { Gloss = 0.7f };
        public Surface Glowing => new(color) { Glow = 1 };

        public Surface With(Pattern pattern) => new(color, pattern);
    }
}
