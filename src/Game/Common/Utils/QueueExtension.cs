/*
 * Enqueues items in sequence order, so the first given leaves first.
 */
namespace Common.Utils;

public static class QueueExtension
{
    public static void EnqueueRange<T>(this Queue<T> queue, IEnumerable<T> items)
    {
        foreach (var item in items) queue.Enqueue(item);
    }
}
