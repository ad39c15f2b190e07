namespace Brindlecove.Game.Core.Entities;

/// <summary>A check of authored data, which the tests run over all content.</summary>
public interface IValidate
{
    enum Mode
    {
        Template,
        SceneObject,
    }

    /// <summary>Logs the first gap that it finds, after the prefix, and answers whether there was none.</summary>
    bool Validate(string prefix, Mode mode);

    /// <summary>One test of a check, to be chained with <c>&amp;&amp;</c>.</summary>
    static bool Holds(bool condition, string prefix, string problem)
    {
        if (!condition)
            Log.Error(prefix + problem);
        return condition;
    }
}
