using System.Reflection;
using Brindlecove.Game.Core.Conditions;

namespace Brindlecove.Game.Core.Toolbox;

/// <summary>Small tools that every part of the game uses.</summary>
public static partial class Helper
{
    private const long MaxAdsDelta = 999;

    public static bool Compare<T>(CompareSign sign, T main, T compare)
        where T : IComparisonOperators<T, T, bool> =>
        sign switch
        {
            CompareSign.Equal => main == compare,
            CompareSign.NotEqual => main != compare,
            CompareSign.Greater => main > compare,
            CompareSign.GreaterOrEqual => main >= compare,
            CompareSign.Less => main < compare,
            CompareSign.LessOrEqual => main <= compare,
            _ => throw new ArgumentOutOfRangeException(nameof(CompareSign), sign, null),
        };

    /// <summary>No condition counts as done.</summary>
    public static bool IsSafeDone(this Condition? condition) => condition?.IsDone() ?? true;

    /// <summary>The seconds between two time stamps as analytics want them: capped, and 0 if there was no first.</summary>
    public static long GetAdsDeltaLastTime(long previous, long now) =>
        previous <= 0 ? 0 : Math.Min(now - previous, MaxAdsDelta);

    public static int GetLeftIndex<T>(IReadOnlyCollection<T> ring, int index) => index > 0 ? index - 1 : ring.Count - 1;

    public static int GetRightIndex<T>(IReadOnlyCollection<T> ring, int index) =>
        index + 1 < ring.Count ? index + 1 : 0;

    /// <summary>Lays a point of the plane on the ground.</summary>
    public static Vector3 ToVector3(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>A point as seen from above.</summary>
    public static Vector2 ToVector2(this Vector3 point) => new(point.X, point.Z);

    /// <summary>A routine that reports its progress once a frame: 0 at once, and exactly 1 last.</summary>
    public static IEnumerable<Wait> Crt(float seconds, Action<float> onProgress) =>
        Progress(seconds, onProgress, realTime: false);

    /// <summary>As <see cref="Crt"/>, but it goes on while the game is paused.</summary>
    public static IEnumerable<Wait> CrtRT(float seconds, Action<float> onProgress) =>
        Progress(seconds, onProgress, realTime: true);

    public static Wait WaitFrame() => Wait.NextFrame;

    /// <summary>The loaded classes that derive from this one and can be made.</summary>
    public static IEnumerable<Type> FindInheritorTypes<T>() =>
        FindInheritorTypes(typeof(T)).Where(type => !type.IsAbstract);

    /// <summary>The loaded types, abstract ones too, that derive from a class or implement an interface.</summary>
    public static IEnumerable<Type> FindInheritorTypes(Type baseType) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => CanSee(assembly, baseType.Assembly))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != baseType && type.IsAssignableTo(baseType));

    // Spares the search the runtime's and the libraries' thousands of types.
    private static bool CanSee(Assembly assembly, Assembly other) =>
        assembly == other || assembly.GetReferencedAssemblies().Any(name => name.FullName == other.FullName);

    private static IEnumerable<Wait> Progress(float seconds, Action<float> onProgress, bool realTime)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            onProgress(elapsed / seconds);
            elapsed += Time.DeltaOf(realTime);
            yield return Wait.NextFrame;
        }
        onProgress(1);
    }
}
