using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Effects;

namespace Brindlecove.Content.Creatures;

/// <summary>What a creature's mind and mover need to know of the body that it has been given.</summary>
public sealed record Figure
{
    /// <summary>All that is on and below its object is the creature's look.</summary>
    public required Animator Animator { get; init; }

    public float Height { get; init; } = 1.8f;
    public float Radius { get; init; } = 0.4f;
    public float Mass { get; init; } = 60;

    /// <summary>The gap between its origin and its body. A flyer makes for its target's feet, and so hangs this high.</summary>
    public float Clearance { get; init; }

    /// <summary>Plays while it winds up for a charge.</summary>
    public ParticleEmitter? WindUp { get; init; }

    /// <summary>Each is well clear of the creature's own capsule when a shot leaves it.</summary>
    public IReadOnlyList<SceneObject> Muzzles { get; init; } = [];

    /// <summary>One for each muzzle, or none.</summary>
    public IReadOnlyList<ParticleEmitter> MuzzleFlashes { get; init; } = [];
}

/// <summary>The triggers by which a mind tells a figure what it is doing.</summary>
public static class Cues
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Prepare = "Prepare";
    public const string Attack = "Attack";
    public const string Heal = "Heal";
    public const string Work = "Work";
    public const string Statue = "Statue";
}
