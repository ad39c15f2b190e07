using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Modes.HideAndSeek.Survivors;

public struct WasSetNickname;

public sealed class NicknameComponent : AEcsComponent<NicknameComponent>
{
    /// <summary>Hangs over the character.</summary>
    public required Label Text { get; init; }
}

/// <summary>Names the newcomers of a frame, each differently for as long as the names last.</summary>
public sealed class SetNicknameSystem(IReadOnlyList<string> nicknames) : EcsSystem
{
    protected override void Run()
    {
        var nameless = World.With<RefComponent<NicknameComponent>>().Without<WasSetNickname>();
        if (!nameless.HasAny || nicknames.Count == 0)
            return;

        var (names, given) = (Helper.Shuffle(nicknames), 0);
        foreach (var entity in nameless)
            entity.Set<WasSetNickname>().Ref<NicknameComponent>().Text.Text = names[given++ % names.Count];
    }
}
