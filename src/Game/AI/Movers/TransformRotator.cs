namespace Brindlecove.Game.AI.Movers;

/// <summary>Turns its object smoothly. A turn that is asked for anew in every frame eases out.</summary>
public sealed class TransformRotator : Component
{
    private Quaternion _oldRotation;
    private Quaternion _newRotation;
    private float _progress;

    /// <summary>Whole turns, however wide, in a second.</summary>
    public required float Speed { get; init; }

    public bool IsRotate { get; private set; }

    public void SetRotation(Quaternion newRotation) =>
        (_oldRotation, _newRotation, _progress, IsRotate) = (SceneObject.Rotation, newRotation, 0, true);

    /// <summary>Leaves the object turned as far as it has got.</summary>
    public void EndRotation() => IsRotate = false;

    protected override void OnUpdate()
    {
        if (!IsRotate)
            return;

        _progress += Speed * Time.Delta;
        SceneObject.Rotation = Quaternion.Mix(_oldRotation, _newRotation, _progress);
        IsRotate = _progress < 1;
    }
}
