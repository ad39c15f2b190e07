using Brindlecove.Game.Progression.Quests;

namespace Brindlecove.Game.Weapons.Scalers;

/// <summary>Lets a scaler grow and shrink its object. It belongs beside the body.</summary>
public sealed class ScalerComponent : AEcsComponent<ScalerComponent>
{
    /// <summary>Its own bounds hold in place of the tool's.</summary>
    public bool OverrideWeaponSettings { get; init; }
    public float MaxScale { get; init; }
    public float MinScale { get; init; }

    /// <summary>One frame's worth. The quests hear of every such frame that leaves all three axes at a bound.</summary>
    public void Scale(float scaleSpeed, float scaleMin, float scaleMax)
    {
        var least = new Vector3(OverrideWeaponSettings ? MinScale : scaleMin);
        var most = new Vector3(OverrideWeaponSettings ? MaxScale : scaleMax);
        var scale = Vector3.Clamp(SceneObject.LocalScale + new Vector3(scaleSpeed * Time.Delta), least, most);
        SceneObject.LocalScale = scale;

        if (scale == least)
            ProxyQuest.AddScaleObjectQuestEvent(isMax: false, isMin: true);
        if (scale == most)
            ProxyQuest.AddScaleObjectQuestEvent(isMax: true, isMin: false);
    }
}
