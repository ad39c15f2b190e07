/*
 * Checks two ways in which UI reacts to messages. UIEventPlayerState turns events into a state
 * that visibility conditions are tested against, and UIEventListener runs actions for events
 * looked up by type name. Both are driven by Messenger.Send, and the headless host supplies the
 * frames that a component's start and destruction need.
 */
using Brindlecove.Game.Core.Messages;
using Brindlecove.Game.UI.Messages;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Game.Tests.UI.UIState;

public sealed class PlayerStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Controls_come_and_go_with_what_is_in_the_hand()
    {
        var (trigger, bin) = (SceneObject.Create("Trigger"), SceneObject.Create("Bin"));
        // The trigger needs a weapon in hand that is no tool, and the bin a selected object.
        ConditionVisibleCheck[] checks =
        [
            new(new And(new HasEquipWeapon(), new Not(new IsToolEquiped())), trigger),
            new(new Or(new IsObjectSelect()), bin),
        ];
        var state = new UIEventPlayerState();
        state.RegisterEvents();
        // The checks run when the state reports a change, so the two objects follow the messages
        // without a frame.
        state.OnStateChange += () => Array.ForEach(checks, check => check.Check(state));

        (bool Trigger, bool Bin) After<T>()
        {
            Messenger.Send<T>();
            return (trigger.IsActive, bin.IsActive);
        }

        Assert.Equal((false, false), After<UIEvent_GiveReward>());
        Assert.Equal((true, false), After<UIEvent_EquipWeapon2>());
        Assert.Equal((false, false), After<UIEvent_EquipWeapon3>());
        Assert.Equal((false, false), After<UIEvent_EquipWeapon6>());
        Assert.Equal((false, true), After<UIEvent_ObjectSelect>());
        // Drawing this weapon does not clear the object selected before, so both show until a
        // spawn resets them.
        Assert.Equal((true, true), After<UIEvent_EquipWeapon5>());
        Assert.Equal((false, false), After<UIEvent_PlayerSpawned>());

        state.UnregisterEvents();
        // The same message switched the bin on earlier; once unregistered, it has no effect.
        Assert.Equal((false, false), After<UIEvent_ObjectSelect>());
    }

    [Fact]
    public void A_listener_reacts_from_its_start_until_it_is_destroyed_and_ignores_unknown_names()
    {
        var heard = "";
        var owner = SceneObject.Create("Listener");
        owner.Add(
            new UIEventListener
            {
                StartEvents = () => heard += "start ",
                Events =
                [
                    new(UIEventType.Of<UIEvent_GiveReward>(), () => heard += "reward"),
                    new(new UIEventType("UIEvent_Nothing"), () => heard += "nothing"),
                ],
            }
        );

        // The listener starts in this frame, so its start action comes before the first message.
        _host.Frame();
        Messenger.Send<UIEvent_GiveReward>();
        owner.Destroy();
        _host.Frame();
        Messenger.Send<UIEvent_GiveReward>();

        // A second "reward" would mean that the destroyed listener still heard the last message.
        Assert.Equal("start reward", heard);
    }
}
