/*
 * Computes one number from a base value and two lists of changes. Every change to the base or the
 * lists ends in Recompute, which starts afresh from the base, so taking a change back leaves no
 * rounding error behind.
 */
namespace Brindlecove.Game.Core.Stats;

/// <summary>A number with changes that can be taken back exactly: the base, times each multiplier, plus each addition.</summary>
public sealed class Stat(float baseValue)
{
    private readonly List<float> _multipliers = [];
    private readonly List<float> _absoluteValues = [];
    private float _baseValue = baseValue;

    public float Value { get; private set; } = baseValue;

    public void SetBaseValue(float value)
    {
        _baseValue = value;
        Recompute();
    }

    public void AddMultiplier(float multiplier) => Add(_multipliers, multiplier);

    public void RemoveMultiplier(float multiplier) => Remove(_multipliers, multiplier);

    public void AddAbsoluteValue(float addition) => Add(_absoluteValues, addition);

    public void RemoveAbsoluteValue(float addition) => Remove(_absoluteValues, addition);

    private void Add(List<float> changes, float change)
    {
        changes.Add(change);
        Recompute();
    }

    private void Remove(List<float> changes, float change)
    {
        // Removes one equal entry, so a change added twice must be removed twice, with the same
        // float. A value not listed changes nothing.
        changes.Remove(change);
        Recompute();
    }

    private void Recompute()
    {
        // Base 10 with multipliers 1.5 and 2 and addition 3 gives 10 * 1.5 * 2 + 3 = 33.
        Value = _baseValue;
        foreach (var multiplier in _multipliers)
            Value *= multiplier;
        foreach (var addition in _absoluteValues)
            Value += addition;
    }
}
