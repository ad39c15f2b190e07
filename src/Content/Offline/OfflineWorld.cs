using System.Globalization;
using Brindlecove.Game.Services;

namespace Brindlecove.Content.Offline;

/// <summary>The outside services as this game has them: nothing ever leaves the machine.</summary>
public static class OfflineWorld
{
    private static readonly PerRun<Courier> Post = new(() =>
        SceneObject.CreatePersistent("~OfflineServices").Add<Courier>()
    );

    /// <summary>The parent of whatever the kits show, which outlives every scene.</summary>
    internal static SceneObject Host => Post.Value.SceneObject;

    public static OutsideWorld Create() =>
        new()
        {
            Mediation = new OfflineMediation(),
            Social = new OfflineSocial(),
            ProductAnalytics = new LoggedProductAnalytics(),
            Attribution = new LoggedAttribution(),
            StoreReview = new OfflineStoreReview(),
            Region = CultureInfo.CurrentUICulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "",
            HasInternet = false,
        };

    /// <summary>A kit never answers inside the call that asked it.</summary>
    internal static void Later(Action answer) => Post.Value.StartRoutine(NextFrame(answer));

    private static IEnumerable<Wait> NextFrame(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }

    private sealed class Courier : Component;
}
