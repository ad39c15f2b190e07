/*
 * Warns the player of the monster through the colour of one image. In each frame
 * DangerVignetteSystem measures the distance between player and monster and asks whether the
 * monster targets the player, then passes both to DangerVignette, which picks a pair of colours
 * and blends them.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.AI.Units;
using Brindlecove.Game.Characters.Players;

namespace Brindlecove.Game.Modes.HideAndSeek.Screens;

/// <summary>Tints the edges of the view by how near the monster is, and by whether it is after the player.</summary>
public sealed class DangerVignette : Component
{
    public float NearMonsterDistance { get; init; } = 5;
    public float FarMonsterDistance { get; init; } = 25;
    public required Color HasDangerNearMonsterColor { get; init; }
    public required Color HasDangerFarMonsterColor { get; init; }
    public required Color NotDangerNearMonsterColor { get; init; }
    public required Color NotDangerFarMonsterColor { get; init; }
    public required Image Vignette { get; init; }

    public void UpdateView(bool hasDanger, float distance)
    {
        // Runs from the near colour to the far one: with the default bounds of 5 and 25, a
        // distance of 15 gives an even mix.
        var farness = float.Share(NearMonsterDistance, FarMonsterDistance, distance);
        Vignette.Color = hasDanger
            ? Color.Mix(HasDangerNearMonsterColor, HasDangerFarMonsterColor, farness)
            : Color.Mix(NotDangerNearMonsterColor, NotDangerFarMonsterColor, farness);
    }
}

public sealed class DangerVignetteSystem : EcsSystem
{
    protected override void Run()
    {
        if (Facade.UI?.FindOpen<UI_HS_Ingame>()?.DangerVignette is not { } vignette)
            return;

        // These values stand when no pair is found, as in a seeking round, for which RoundSetUp
        // tags no monster. With several monsters, one that targets the player is enough for
        // danger, and the nearest sets the distance, even if it is another.
        var (hasDanger, nearest) = (false, float.MaxValue);
        foreach (var player in World.With<ControlledByPlayer, GameObjectComponent>())
        foreach (var monster in World.With<HideAndSeekMonsterTag, GameObjectComponent>())
        {
            hasDanger |= UnitUtils.TargetOf(monster) == player;
            nearest = MathF.Min(nearest, Vector3.Distance(player.SceneObject.Position, monster.SceneObject.Position));
        }
        vignette.UpdateView(hasDanger, nearest);
    }
}
