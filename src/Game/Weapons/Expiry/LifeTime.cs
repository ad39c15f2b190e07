using Brindlecove.Engine.Widgets;

namespace Brindlecove.Game.Weapons.Expiry;

/// <summary>The entity dies after so many seconds of game time. A text and a bar may show what is left.</summary>
public record struct LifeTime(float Total, float Current = 0, Label? Text = null, FilledGraphic? FillImage = null)
{
    public readonly float Left => MathF.Max(Total - Current, 0);

    /// <summary>Starts afresh, and keeps the text and the bar.</summary>
    public void Restart(float total) => (Total, Current) = (total, 0);
}

/// <summary>Holds the entity's <see cref="LifeTime"/> where it is.</summary>
public struct StopLifeTime;

public sealed class LifeTimeComponent : AEcsComponent
{
    public float LifeTime { get; init; }
    public Label? Text { get; init; }
    public FilledGraphic? FillImage { get; init; }

    public override void InitEcs(Entity entity) => entity.Set(new LifeTime(LifeTime, 0, Text, FillImage));
}

public sealed class LifeTimeComponentSystem : EcsSystem, ISystemsOrderCheck
{
    public IReadOnlyList<Type> InputTypes => [];
    public IReadOnlyList<Type> OutputTypes => [typeof(GameObjectDestroy)];

    protected override void Run()
    {
        foreach (var entity in World.With<LifeTime>().Without<GameObjectDestroy>().Without<StopLifeTime>())
        {
            ref var life = ref entity.Get<LifeTime>();
            life.Current += Time.Delta;
            Show(life);
            if (!(life.Current < life.Total))
                entity.Set<GameObjectDestroy>().Del<LifeTime>();
        }
    }

    private static void Show(in LifeTime life)
    {
        // The runtime keeps the texts of small numbers, so a countdown makes no garbage.
        life.Text?.Text = ((int)life.Left).ToString(System.Globalization.CultureInfo.InvariantCulture);
        life.FillImage?.Fill = life.Total > 0 ? life.Left / life.Total : 0;
    }
}
