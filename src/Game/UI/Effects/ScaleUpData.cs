using Brindlecove.Engine.Tweens;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.UI.Effects;

/// <summary>A change of scale, and how it is timed.</summary>
public sealed record ScaleUpData
{
    public Vector3 To { get; init; }

    /// <summary>The share of the way to <see cref="To"/>, as the time goes from 0 to 1.</summary>
    public Curve Curve { get; init; } = Curve.Linear((0, 0), (1, 0));

    public float Time { get; init; }

    /// <summary>A <see cref="ScaleUpObject"/> plays it as soon as it is created.</summary>
    public bool OnAwake { get; init; }

    /// <summary>A view action repeats it for ever.</summary>
    public bool IsLoop { get; init; }

    public bool IsIgnoreTimeScale { get; init; }

    internal Tween Scale(SceneObject target, Vector3 to) => target.TweenScale(to, Time).InRealTime(IsIgnoreTimeScale);
}

/// <summary>Names an entry of <see cref="GameSettings.ScaleUpDataTypes"/>.</summary>
public sealed record ScaleUpDataType(string Value = "") : EnumValue(Value);

public sealed record ScaleUpObjectInfo(string Id, ScaleUpData Data);
