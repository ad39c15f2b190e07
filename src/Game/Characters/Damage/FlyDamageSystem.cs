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
        text.Text.Text = FormattableString.Invariant($"-{MathF.Round(value, MidpointRounding.AwayFromZero):f0}");
        text.SceneObject.Position = position + Rand.InUnitSphere;
        text.Show(scaleOnDistance: true, isRealtime: false, onEnd: () => _texts.Return(text));
    }
}
