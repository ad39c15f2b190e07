namespace Brindlecove.Engine.Animation;

/// <summary>One animator's parameters. Bools and triggers are the floats 0 and 1.</summary>
internal sealed class ParameterValues
{
    private Slot[] _slots = [];

    public float this[ParameterId id]
    {
        get => id.Index < _slots.Length ? _slots[id.Index].Value : 0;
        set => SlotOf(id) = new Slot(value, IsWritten: true, IsTrigger: false);
    }

    public void Trigger(ParameterId id) => SlotOf(id) = new Slot(1, IsWritten: true, IsTrigger: true);

    public void ResetTriggers()
    {
        foreach (ref var slot in _slots.AsSpan())
            if (slot.IsTrigger)
                slot = default;
    }

    /// <summary>Leaves alone whatever the game has written.</summary>
    public void SetDefaults(IReadOnlyDictionary<ParameterId, float> defaults)
    {
        foreach (ref var slot in _slots.AsSpan())
            if (!slot.IsWritten)
                slot = default;
        foreach (var (id, value) in defaults)
            if (!SlotOf(id).IsWritten)
                SetUnwritten(id, value);
    }

    /// <summary>For values that belong to the controller, and go with it.</summary>
    public void SetUnwritten(ParameterId id, float value) => SlotOf(id) = new Slot { Value = value };

    private ref Slot SlotOf(ParameterId id)
    {
        if (id.Index >= _slots.Length)
            Array.Resize(ref _slots, id.Index + 16);
        return ref _slots[id.Index];
    }

    private readonly record struct Slot(float Value, bool IsWritten, bool IsTrigger);
}
