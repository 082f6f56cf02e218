/*
 * Checks the message bus: what a dispatch runs when handlers change the chain, which parameter
 * lists it accepts and that sending costs no memory. Handlers are static state shared between
 * tests, so each test removes what it added.
 */
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Tests.Foundation;

public sealed class MessagerTests : BareStageTest
{
    private const MessageCmd Cmd = MessageCmd.OnSpecial;

    private readonly List<string> _calls = [];

    [Fact]
    public void A_dispatch_runs_the_chain_as_it_stood_and_one_removal_takes_one_occurrence()
    {
        Messager.Add(Cmd, Once);
        Messager.Add(Cmd, Twice);
        Messager.Add(Cmd, Twice);
        // Runs once, twice, twice, although Once removes itself and one Twice and adds Late on the
        // way. The second dispatch runs the changed chain, twice and late, and the third finds it
        // empty.
        Messager.Dispatch(Cmd);
        Messager.Dispatch(Cmd);
        Messager.Remove(Cmd, Twice);
        Messager.Remove(Cmd, Late);
        Messager.Dispatch(Cmd);
        Assert.Equal(["once", "twice", "twice", "twice", "late"], _calls);
    }

    [Fact]
    public void A_command_has_one_parameter_list_which_may_be_more_general_than_what_is_sent()
    {
        Action<IEnumerable<string>> handler = _calls.AddRange;
        Messager.Add(Cmd, handler);
        // Late takes no parameters, while the handler already there takes one.
        Assert.Throws<ArgumentException>(() => Messager.Add(Cmd, Late));
        Assert.Throws<InvalidCastException>(() => Messager.Dispatch(Cmd, 1));
        // A handler for IEnumerable also accepts a List, but not the int above.
        Messager.Dispatch(Cmd, new List<string> { "sent" });
        Messager.Remove(Cmd, handler);
        Assert.Equal(["sent"], _calls);
    }

    [Fact]
    public void A_dispatch_allocates_nothing()
    {
        var sum = 0;
        Action<int> handler = value => sum += value;
        Messager.Add(Cmd, handler);
        // Sent once beforehand, so that costs of the first call are not measured.
        Messager.Dispatch(Cmd, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Messager.Dispatch(Cmd, 2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Messager.Remove(Cmd, handler);
        Assert.Equal((3, 0), (sum, allocated));
    }

    private void Once()
    {
        _calls.Add("once");
        Messager.Remove(Cmd, Once);
        Messager.Remove(Cmd, Twice);
        Messager.Add(Cmd, Late);
    }

    private void Twice() => _calls.Add("twice");

    private void Late() => _calls.Add("late");
}
