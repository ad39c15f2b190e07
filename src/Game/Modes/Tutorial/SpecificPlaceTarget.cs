namespace Brindlecove.Game.Modes.Tutorial;

/// <summary>While the shared data names one, the placing tool puts things near it and nowhere else.</summary>
public sealed class SpecificPlaceTarget : AEcsComponent<SpecificPlaceTarget>
{
    public float MaxPlaceDistance { get; init; } = 1;

    public bool Reaches(Vector3 point) => Vector3.Distance(point, SceneObject.Position) <= MaxPlaceDistance;
}
