using Brindlecove.Engine.Animation;

namespace Brindlecove.Game.AI.Units;

public interface IAnimatorHolder
{
    Animator? GetAnimator();

    void SetTrigger(string name);
}

/// <summary>Setting one trigger takes back every other that was set through it, so that a stale one never fires.</summary>
public sealed class TriggerAnimatorHolder(Animator? animator) : IAnimatorHolder
{
    private readonly Dictionary<string, ParameterId> _triggerNames = [];

    public Animator? GetAnimator() => animator;

    public void SetTrigger(string name)
    {
        foreach (var used in _triggerNames.Values)
            animator?.ResetTrigger(used);

        if (string.IsNullOrEmpty(name))
        {
            Log.Error("TriggerAnimatorHolder: SetTrigger IsNullOrEmpty");
            return;
        }

        if (!_triggerNames.TryGetValue(name, out var trigger))
            _triggerNames[name] = trigger = name;
        animator?.SetTrigger(trigger);
    }
}
