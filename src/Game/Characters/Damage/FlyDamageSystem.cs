using Brindlecove.Game.Core.Pools;
using Brindlecove.Game.UI.FlyTexts;

namespace Brindlecove.Game.Characters.Damage;

/// <summary>Floats a number over whatever is hurt. With too many at once, the oldest is used again.</summary>
public sealed class FlyDamageSystem : EcsSystem, ISystemsOrderCheck
{
    private const float LeastShown = 1;

    private readonly Pool<FlyText> _texts = new(
        create: CreateFlyText,
        onGet: text => text.SceneObject.SetActive(true),
        onReturn: Park,
        preloadCount: Facade.Settings.FlyTextMaxCount,
        maxCount: Facade.Settings.FlyTextMaxCount
    );

    // Made once for each text, as are the numbers' strings, since a fight shows several a frame.
    private readonly Dictionary<FlyText, Action> _returns = [];
    private readonly string?[] _numbers = new string?[1000];

    public IReadOnlyList<Type> InputTypes => [typeof(DamageComponent)];
    public IReadOnlyList<Type> OutputTypes => [];

    protected override void Run()
    {
        foreach (var entity in World.With<DamageComponent>())
            if (entity.Get<DamageComponent>() is { Value: >= LeastShown } hit && hit.To.TryRef<Health>(out var health))
                ShowFlyDamage(hit.Value, health.SceneObject.Position);
    }

    private static FlyText CreateFlyText() => Facade.Settings.FlyTextPrefab.Spawn().Require<FlyText>();

    private static void Park(FlyText text)
    {
        text.SceneObject.SetActive(false);
        text.Stop();
    }

    private void ShowFlyDamage(float value, Vector3 position)
    {
        var text = _texts.Get();
        text.Text.Text = Number(MathF.Round(value, MidpointRounding.AwayFromZero));
        text.SceneObject.Position = position + Rand.InUnitSphere;
        text.Show(scaleOnDistance: true, isRealtime: false, ReturnOf(text));
    }

    private Action ReturnOf(FlyText text) =>
        _returns.TryGetValue(text, out var onEnd) ? onEnd : _returns[text] = MakeReturn(text);

    // Apart, since what a lambda captures is made as its method starts, whether the lambda is made or not.
    private Action MakeReturn(FlyText text) => () => _texts.Return(text);

    private string Number(float whole)
    {
        if (whole >= _numbers.Length)
            return Written(whole);
        var index = (int)whole;
        return _numbers[index] ??= Written(whole);

        static string Written(float whole) => FormattableString.Invariant($"-{whole:f0}");
    }
}
