using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Content.Screens;

/// <summary>Gives every button a voice while the cursor is free. In play, a jump or a shot makes its own noise.</summary>
internal sealed class ClickSounds : Component
{
    protected override void OnEnabled() => Button.AnyClicked += Play;

    protected override void OnDisabled() => Button.AnyClicked -= Play;

    private static void Play(Button button)
    {
        if (!Mouse.IsCaptured)
            SoundSource.PlayEverywhere(button is Toggle ? InterfaceSounds.Toggle : InterfaceSounds.Click);
    }
}
