namespace Brindlecove.Game.Core.Toolbox;

/// <summary>An id that content chooses from a table of its own. Each kind is a type, so two cannot be mixed up.</summary>
public abstract record EnumValue(string Value)
{
    public bool Empty => Value.Length == 0;

    public sealed override string ToString() => Value;
}
