using System.Globalization;

namespace Brindlecove.Game.Core.Saves;

/// <summary>An object's position, scale and rotation in a scene save, each as x/y/z.</summary>
internal static class SavedPlacement
{
    public static void Write(SceneObject sceneObject, AdvDictionary<string, string> data)
    {
        data["position"] = Format(sceneObject.Position);
        data["scale"] = Format(sceneObject.LocalScale);
        data["rotation"] = Format(sceneObject.Euler);
    }

    /// <summary>All three are read before any is applied, so a malformed entry moves nothing.</summary>
    public static void Apply(AdvDictionary<string, string> data, SceneObject sceneObject) =>
        (sceneObject.Position, sceneObject.LocalScale, sceneObject.Euler) = (
            Parse(data["position"]),
            Parse(data["scale"]),
            Parse(data["rotation"])
        );

    private static string Format(Vector3 vector) => FormattableString.Invariant($"{vector.X}/{vector.Y}/{vector.Z}");

    // A save may have been written under a locale with a decimal comma.
    private static Vector3 Parse(string? text) =>
        text?.Replace(',', '.').Split('/') is [var x, var y, var z]
        && new Vector3(Number(x), Number(y), Number(z)) is { HasFiniteParts: true } vector
            ? vector
            : throw new FormatException($"\"{text}\" is not three numbers.");

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
