/*
 * Pins down the delivery rules of the static Messenger: both tests start a HeadlessHost, sign
 * listeners up by message type, send, and read the order of delivery from a shared list.
 */
using Brindlecove.Game.Core.Messages;

namespace Brindlecove.Game.Tests.Core.Messages;

public sealed class MessengerTests
{
    [Fact]
    public void A_listener_is_called_once_however_often_it_signed_up_and_after_those_that_take_the_message()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        Action plain = () => heard.Add("plain");
        Messenger.AddListener<string>(plain);
        Messenger.AddListener<string>(plain);
        Messenger.AddListener<string>(heard.Add);

        // plain signed up first and twice, yet it is heard once and after heard.Add, which takes
        // the text itself.
        Messenger.Send("news");

        Assert.Equal(["news", "plain"], heard);
    }

    [Fact]
    public void Listeners_may_come_and_go_during_a_delivery()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        Action leaver = () => heard.Add("leaver");
        Action joiner = () => heard.Add("joiner");
        Messenger.AddListener<int>(() =>
        {
            Messenger.RemoveListener<int>(leaver);
            Messenger.AddListener<int>(joiner);
        });
        Messenger.AddListener<int>(leaver);

        // Removal counts at once and joining only from the next send: leaver is gone before its
        // turn, and joiner is first heard in the second delivery.
        Messenger.Send<int>();
        Assert.Empty(heard);

        Messenger.Send<int>();
        Assert.Equal(["joiner"], heard);
    }
}
