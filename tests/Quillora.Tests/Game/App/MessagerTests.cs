/*
 * Pins down the order and timing rules of the message dispatcher. The handlers First and Second
 * write their name and argument to one list, so its order shows who was called and when. Tests
 * add, remove and dispatch on a single message, AddCoin, apart from one that inspects the message
 * table itself.
 */
namespace Quillora.Tests.Game.App;

public sealed class MessagerTests : TestRun
{
    readonly List<string> _heard = [];

    [Fact]
    public void No_two_messages_share_a_chain()
    {
        // The fields differ in type, so Id is read by reflection. A public field without an Id
        // property would make this test fail.
        var ids = typeof(MessageCmd).GetFields()
            .Select(field => field.FieldType.GetProperty("Id")!.GetValue(field.GetValue(null)));
        Assert.Distinct(ids);
        Assert.All(ids, id => Assert.InRange((int)id!, 0, MessageCmd.Count - 1));
    }

    [Fact]
    public void A_removal_takes_the_last_equal_handler()
    {
        Messager.Add(MessageCmd.AddCoin, First);
        Messager.Add(MessageCmd.AddCoin, Second);
        Messager.Add(MessageCmd.AddCoin, First);
        Messager.Dispatch(MessageCmd.AddCoin, 1);
        // The later First goes and the earlier stays, so "first 2" still comes before "second 2".
        Messager.Remove(MessageCmd.AddCoin, First);
        Messager.Dispatch(MessageCmd.AddCoin, 2);

        Assert.Equal(["first 1", "second 1", "first 1", "first 2", "second 2"], _heard);
    }

    [Fact]
    public void Changes_during_a_dispatch_count_from_the_next()
    {
        // Swap runs first and removes First, which still hears 1. Second, added in the same call,
        // hears nothing until 2.
        Messager.Add(MessageCmd.AddCoin, Swap);
        Messager.Add(MessageCmd.AddCoin, First);
        Messager.Dispatch(MessageCmd.AddCoin, 1);
        Messager.Dispatch(MessageCmd.AddCoin, 2);

        Assert.Equal(["first 1", "second 2"], _heard);

        void Swap(int count)
        {
            Messager.Remove(MessageCmd.AddCoin, Swap);
            Messager.Remove(MessageCmd.AddCoin, First);
            Messager.Add(MessageCmd.AddCoin, Second);
        }
    }

    [Fact]
    public void A_failing_handler_ends_the_dispatch_and_a_new_run_starts_empty()
    {
        Messager.Add(MessageCmd.AddCoin, _ => throw new TimeoutException());
        Messager.Add(MessageCmd.AddCoin, First);
        // The exception reaches the caller, and First is not called. The empty list at the end
        // proves this as well as the cleared handlers after Restart.
        Assert.Throws<TimeoutException>(() => Messager.Dispatch(MessageCmd.AddCoin, 1));

        Restart();
        Messager.Dispatch(MessageCmd.AddCoin, 2);
        Assert.Empty(_heard);
    }

    void First(int count) => _heard.Add($"first {count}");

    void Second(int count) => _heard.Add($"second {count}");
}
