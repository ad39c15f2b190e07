/*
 * Passes messages on to the engine's log after adding a prefix, and hands exceptions over
 * unchanged together with their context. A null subject is written out as the word Null.
 */
namespace Brindlecove.Game.Weapons.Rig.Spare;

/// <summary>The game's log, with a word before each message for how serious it is.</summary>
public static class Log
{
    public static void Info() => Engine.Runtime.Log.Info("Note");

    public static void Info(object? subject) => Engine.Runtime.Log.Info($"Note: {subject ?? "Null"}");

    public static void Warn() => Engine.Runtime.Log.Warning("Problem");

    public static void Warn(object? subject) => Engine.Runtime.Log.Warning(Problem(subject));

    public static void Error() => Engine.Runtime.Log.Error("An error occurred");

    public static void Error(object? subject) => Engine.Runtime.Log.Error(Problem(subject));

    public static void Exception(Exception exception, object context) =>
        Engine.Runtime.Log.Exception(exception, context);

    /// <summary>
    /// Only reports: the component is neither stopped nor disabled. The text goes through Error, so
    /// it also gets the Problem prefix.
    /// </summary>
    public static void ReferenceError(Component behaviour, SceneObject holder) =>
        Error(
            $"Component {behaviour.GetType().Name} on object {holder.Name} has missing references, and will not "
                + "correctly function. Please fix this so the component can work properly!"
        );

    /// <summary>
    /// Shared by warnings and errors, whose texts therefore differ only in the engine's log level.
    /// </summary>
    private static string Problem(object? subject) => $"Problem: {subject ?? "Null"}";
}
