/*
 * Turns the hooks a component receives into diary lines such as "a created", so that tests can
 * compare their order across probes that share one list. The optional callbacks run after the line
 * is written, so the entry stands even when a callback throws.
 */
namespace Brindlecove.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared diary.</summary>
internal sealed class Probe(List<string> diary, string name) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? WhenUpdated { get; set; }

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => diary.Add($"{name} {hook}");
}
