using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Spare;

/// <summary>The tools of <see cref="Helper"/> for lists, grids and numbers that nothing needs at present.</summary>
public static class ValueHelpers
{
    extension(Helper)
    {
        /// <summary>Whether two cells of a grid share an edge.</summary>
        public static bool IsNear(Point a, Point b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

        /// <summary>Positive margins shrink it.</summary>
        public static RectangleF Inflate(RectangleF area, float dx, float dy) => RectangleF.Inflate(area, -dx, -dy);

        public static int ToInt(string? text, int defaultValue) =>
            text == "" ? defaultValue : Convert.ToInt32(text, CultureInfo.InvariantCulture);

        /// <summary>The default after the last item, and the first for an item that is not there.</summary>
        public static T? Next<T>(IList<T> items, T item) => items.ElementAtOrDefault(items.IndexOf(item) + 1);

        public static List<T> Copy<T>(IEnumerable<T> items) => [.. items];

        public static T Random<T>(IReadOnlyList<T> items, RandomFast random) => items[random.Range(0, items.Count)];

        public static int RoundRandom(float value, RandomFast random) => Helper.Round(value, random.GetFloat());

        public static int GetRandomIndexByWeight(IReadOnlyList<float> weights, RandomFast random) =>
            WeightHelper.IndexAt(random.GetFloat(), weights, static weight => weight) ?? 0;
    }
}

/// <summary>Reads the first whole number in a text, or 0 if there is none.</summary>
public abstract class ConvertUtils
{
    public static string ZeroIfEmpty(string? text) => string.IsNullOrEmpty(text) ? "0" : text;

    public static int ToInt(string? text) => checked((int)ToLong(text));

    public static long ToLong(string? text) =>
        long.Parse(ZeroIfEmpty(Regex.Match(text ?? "", "-?[0-9]+").Value), CultureInfo.InvariantCulture);
}

/// <inheritdoc/>
public abstract class ConvertUtil : ConvertUtils;
