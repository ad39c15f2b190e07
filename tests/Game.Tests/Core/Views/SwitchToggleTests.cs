/*
 * Drives a SwitchToggle through its Toggle and checks the handle's position, the track's colour
 * and the values its callback hears. The constructor builds the same small canvas for each test,
 * with the handle at -20, which counts as off; on is the mirrored place, +20. Init has to come
 * before the first flip, because it hands over the starting state and the callback.
 */
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Views;

namespace Brindlecove.Game.Tests.Core.Views;

public sealed class SwitchToggleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<bool> _heard = [];
    private readonly Toggle _toggle;
    private readonly SwitchToggle _switch;

    public SwitchToggleTests()
    {
        var track = SceneObject.Create("Canvas", canvas => canvas.Add<Canvas>()).AddChild("Switch");
        var handle = track.AddChild("Handle").Add<Image>();
        handle.Widget.Pin(Anchor.Center, new Vector2(20), new Vector2(-20, 0));
        _toggle = track.Add<Toggle>();
        _switch = track.Add(
            new SwitchToggle
            {
                HandleImage = handle,
                BackgroundImage = track.Add<Image>(),
                HandleActiveColor = Color.White,
                BackgroundActiveColor = Color.Black,
                AnimationTime = 1,
            }
        );
    }

    private float HandleX => _switch.HandleImage.Widget.Offset.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_switch_flipped_back_part_way_needs_only_that_part_of_the_time_even_while_paused()
    {
        _switch.Init(false, _heard.Add);
        Time.Scale = 0;

        _toggle.IsOn = true;
        _host.Run(0.25f);
        // A full trip is 40 units in 1 second, so 0.25 seconds brings the handle from -20 to -10,
        // and the way back takes 0.25 seconds too.
        Assert.Equal(-10, HandleX, 0.1);
        _toggle.IsOn = false;

        Assert.Equal(0.25, _host.RunUntil(() => HandleX == -20), 0.03);
        Assert.Equal([true, false], _heard);
    }

    [Fact]
    public void A_switch_that_is_set_up_again_still_knows_which_way_is_off()
    {
        _switch.Init(true, _heard.Add);
        // By now the handle stands at +20. Were the second Init to take that as the off position,
        // the switch would slide the wrong way below.
        _switch.Init(true, _heard.Add);
        Assert.Equal((20, Color.Black), (HandleX, _switch.BackgroundImage.Color));

        _toggle.IsOn = false;
        _host.Run(1.1f);

        Assert.Equal((-20, Color.White), (HandleX, _switch.BackgroundImage.Color));
        // One entry shows two things: Init does not report its starting value, and a second Init
        // does not make the callback fire twice.
        Assert.Equal([false], _heard);
    }
}
