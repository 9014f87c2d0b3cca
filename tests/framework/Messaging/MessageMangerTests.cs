/*
 * Checks the message queue: messages are posted first and handed to the registered listeners when
 * the host steps. Listen registers a Listener whose Hear method writes name, id and payload into
 * the shared Calls list, so the order of that list is the order of delivery. A listener's optional
 * action runs inside its first delivery, which lets a test post, register, remove or throw at that
 * moment.
 */
namespace Corvane.Framework.Tests;

public class MessageMangerTests : HostedTest
{
    [Fact]
    public void MessagesWaitForTheFrameAndReachTheNewestHandlerFirst()
    {
        MessageManger.SendMessage(4, "early");
        // The key holds the type as well as the number, as in System.Int32_4, so this message does
        // not reach a handler of the int 4.
        MessageManger.SendMessage(Axis.All, "same number, other type");
        Listen("a");
        Listen("b", onFirst: () => MessageManger.SendMessage(100, "reply"));
        MessageManger.SendMessage(100, "late");
        Assert.Empty(Calls);

        Host.Step();

        // "early" arrives although it was sent before anyone listened, because handlers are looked
        // up at delivery. The reply posted during delivery still goes out in the same step, behind
        // "late".
        Assert.Equal(["b 4 early", "a 4 early", "b 100 late", "a 100 late", "b 100 reply", "a 100 reply"], Calls);
    }

    [Fact]
    public void ChangingTheHandlersDuringADeliveryNeitherSkipsNorRepeatsOne()
    {
        Listen("kept");
        Listener[] removed = [Listen("x"), Listen("y")];
        // Registered last, so it runs first: x and y are gone before their turn, and "new" must
        // not hear the message already under way.
        Listen("remover", onFirst: () =>
        {
            Array.ForEach(removed, MessageManger.I.RemoveEvent);
            Listen("new");
        });

        MessageManger.SendMessage(4, "m");
        Host.Step();

        Assert.Equal(["remover 4 m", "kept 4 m"], Calls);
    }

    [Fact]
    public void RemovingUndoesOneRegistration()
    {
        var twice = Listen("twice");
        MessageManger.I.AddEvent(twice);

        MessageManger.I.RemoveEvent(twice);
        Assert.Single(MessageManger.I.GetMessageHanders(4)!);
        MessageManger.I.RemoveEvent(twice);
        // Removing the last registration leaves null, not an empty list.
        Assert.Null(MessageManger.I.GetMessageHanders(4));
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillHear()
    {
        Host.Expect("broken");
        AppConfigs.logLevel = MyLogLevel.Warning;
        Listen("a");
        Listen("b", onFirst: () => throw new InvalidOperationException("broken"));

        MessageManger.SendMessage(4, "m");
        Host.Step();

        Assert.Contains("a 4 m", Calls);
        Assert.True(Host.Logged("SafaExecuteMessage  id:System.Int32_4 key:4 message:m \n\r err --> "));
    }

    [Fact]
    public void NothingPostedFromOtherThreadsIsLost()
    {
        Listen("a");
        var posting = Task.Run(() =>
            Parallel.For(0, 2000, new() { MaxDegreeOfParallelism = 2 }, n => MessageManger.SendMessage(4, n)));

        // The extra step delivers what was posted after the last frame of the wait.
        Host.RunUntilReal(() => posting.IsCompleted);
        Host.Step();

        Assert.Equal(2000, Calls.Distinct().Count());
    }

    private Listener Listen(string name, Action? onFirst = null)
    {
        var listener = new Listener(name, Calls, onFirst);
        MessageManger.I.AddEvent(listener);
        return listener;
    }

    private sealed class Listener(string name, List<string> calls, Action? onFirst)
    {
        [LocalMsgHander(4, 100)]
        private void Hear(int id, object? payload)
        {
            calls.Add($"{name} {id} {payload}");
            // The action is taken out before it runs, so it runs once even if it throws. Otherwise
            // b would answer its own reply without end.
            Interlocked.Exchange(ref onFirst, null)?.Invoke();
        }
    }
}
