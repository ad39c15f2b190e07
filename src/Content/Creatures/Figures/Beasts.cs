using Brindlecove.Engine.Animation;
using Brindlecove.Game.Characters.Damage;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>The upright capsule that a creature collides as, and how far above its origin that begins.</summary>
public readonly record struct Bulk(float Height, float Radius, float Mass, float Clearance = 0);

/// <summary>Creatures that fly, hop or charge by their own rules, and so are never knocked down alive.</summary>
public static class Beasts
{
    private const float BarGap = 0.3f;

    /// <summary>Gives a finished model, a child of its creature, its clips, its voice, a health bar and a limp death.</summary>
    /// <param name="hat">How far the model rises above its capsule.</param>
    public static Figure Animate(
        this SceneObject model,
        SceneObject hips,
        AnimatorController controller,
        Voice voice,
        Color healthColor,
        Bulk bulk,
        float hat = 0.1f
    )
    {
        var creature = model.Parent ?? model;
        creature.DiesLimp(hips);
        creature.AddHealthBar(bulk.Clearance + bulk.Height + hat + BarGap, healthColor);
        model.AddVoice(voice, creature.Require<Health>());
        return new Figure
        {
            Animator = model.Add(new Animator { Controller = controller }),
            Height = bulk.Height,
            Radius = bulk.Radius,
            Mass = bulk.Mass,
            Clearance = bulk.Clearance,
        };
    }
}
