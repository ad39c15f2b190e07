using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;
using Brindlecove.Game.Services.Advertising;

namespace Brindlecove.Game.Modes.FiringRange;

/// <summary>Raises the targets below it in shuffled batches, stage after stage, and keeps the score on its sign.</summary>
public sealed class FR_Mode_House : Component
{
    public required Label TextStat { get; init; }
    public required IReadOnlyList<Stage> Stages { get; init; }
    public SoundClip? HitSound { get; init; }

    /// <summary>The game's usual timing, unless set.</summary>
    public InterstitialSettings? CurrentInterstitialSettings { get; init; }

    public int TargetHit { get; private set; }
    public int TargetMiss { get; private set; }

    public IReadOnlyList<FR_Target> Targets => field ??= SceneObject.FindAllInChildren<FR_Target>();

    /// <summary>Abandons a run that is under way. The sign keeps the old score until the next hit or miss.</summary>
    public void StartStages()
    {
        ProxyAds.AddTryShowAdsInterstitialEvent("firingRange", CurrentInterstitialSettings);
        (TargetHit, TargetMiss) = (0, 0);
        StopAllRoutines();
        foreach (var target in Targets)
            target.Reset();
        StartRoutine(Stages.SelectMany(Run));
    }

    protected override void OnStarted() => UpdateSign();

    // When the shuffled targets run out, their order is repeated.
    private IEnumerable<Wait> Run(Stage stage)
    {
        var order = Helper.Shuffle(Targets).ToList();
        for (var step = 0; step < stage.Steps; step++)
        {
            if (order.Count < stage.TargetCount * (step + 1))
                order.AddRange(order);
            yield return Wait.For(Raise([.. order.Skip(stage.TargetCount * step).Take(stage.TargetCount)], stage));
        }
    }

    private IEnumerable<Wait> Raise(List<FR_Target> batch, Stage stage)
    {
        foreach (var target in batch)
        {
            target.ShowTarget(stage.ShowTime, OnTargetHit, OnTargetMiss);
            yield return Wait.Seconds(stage.ShowDelay);
        }

        while (batch.Exists(static target => target.IsShowed))
            yield return Wait.NextFrame;
    }

    private void OnTargetHit()
    {
        if (HitSound is not null && Camera.Main is { } camera)
            SoundSource.PlayAt(HitSound, camera.SceneObject.Position);
        TargetHit++;
        UpdateSign();
    }

    private void OnTargetMiss()
    {
        TargetMiss++;
        UpdateSign();
    }

    private void UpdateSign() => TextStat.Text = $"Hit: {TargetHit}\nMiss:{TargetMiss}";

    /// <param name="Steps">How many batches it has.</param>
    /// <param name="TargetCount">How many targets a batch has.</param>
    /// <param name="ShowTime">For how many seconds a target stays up.</param>
    /// <param name="ShowDelay">The seconds between two targets of a batch.</param>
    public sealed record Stage(int Steps, int TargetCount, float ShowTime, float ShowDelay);
}
