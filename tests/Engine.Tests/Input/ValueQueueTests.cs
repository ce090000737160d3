/*
 * Checks two growable collections: ValueQueue against the library's Queue, fed the same items as a
 * model, and ValueList against the values put in. Each test grows its collection well beyond its
 * start, then checks what an empty one refuses.
 */
namespace Engine.Tests.Input;

public class ValueQueueTests
{
    [Fact]
    public void Items_come_out_in_the_order_they_went_in_across_the_ring_s_wrap_and_its_growth()
    {
        var queue = new ValueQueue<(int, int)>();
        var expected = new Queue<(int, int)>();
        // Taking two for every three put in walks the ring's start round it while it grows from 16 to 64.
        for (int i = 0; i < 120; i++)
        {
            queue.Enqueue((i, -i));
            expected.Enqueue((i, -i));
            // Two leave after every third arrival, so 80 of the 120 have gone when the loop ends
            // and 40 remain for the checks below.
            if (i % 3 == 2)
                for (int k = 0; k < 2; k++) Assert.Equal(expected.Dequeue(), queue.Dequeue());
        }
        Assert.Equal(expected.Count, queue.Count);
        Assert.Equal(expected.Peek(), queue.Peek());
        while (expected.Count > 0) Assert.Equal(expected.Dequeue(), queue.Dequeue());
        // On an empty queue TryDequeue reports false, while Peek throws.
        Assert.False(queue.TryDequeue(out _));
        Assert.Throws<InvalidOperationException>(() => queue.Peek());

        queue.Enqueue((7, 7));
        queue.Clear();
        Assert.Equal(0, queue.Count);
        queue.Enqueue((8, 8));
        Assert.Equal((8, 8), queue.Dequeue());
    }

    [Fact]
    public void A_list_grows_keeps_its_items_and_refuses_an_index_past_its_end()
    {
        var list = new ValueList<int>(2);
        for (int i = 0; i < 10; i++) list.Add(i * i);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i * i), list);
        list[3] = -1;
        Assert.Equal(-1, list[3]);
        Assert.Equal(81, list.Last);
        list.RemoveLast();
        Assert.Equal(9, list.Count);
        // Nine items remain, at 0 to 8. Index 9 was valid until RemoveLast and must be refused
        // now.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[9]);
        list.Clear();
        Assert.Empty(list);
        Assert.Throws<InvalidOperationException>(() => list.RemoveLast());
    }
}
