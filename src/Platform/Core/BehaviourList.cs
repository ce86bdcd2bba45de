namespace Platform.Core;

// The behaviours that take one frame call, in the order they were enabled. Removal leaves a hole that the
// next walk closes, so removing during a walk is safe and nothing allocates once the array is large enough.
internal sealed class BehaviourList(BehaviourList.Slot slot)
{
    public enum Slot { Update, LateUpdate, FixedUpdate }

    Behaviour?[] items = new Behaviour?[64];
    int count;
    int holes;
    int walking;

    public int Count => count - holes;

    ref int SlotOf(Behaviour b)
    {
        if (slot == Slot.Update) return ref b.updateSlot;
        if (slot == Slot.LateUpdate) return ref b.lateUpdateSlot;
        return ref b.fixedUpdateSlot;
    }

    public void Add(Behaviour b)
    {
        ref var index = ref SlotOf(b);
        if (index >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        index = count;
        items[count++] = b;
    }

    public void Remove(Behaviour b)
    {
        ref var index = ref SlotOf(b);
        if (index < 0) return;
        items[index] = null;
        index = -1;
        holes++;
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++)
            if (items[i] is { } b) SlotOf(b) = -1;
        Array.Clear(items, 0, count);
        count = holes = 0;
    }

    public void Walk()
    {
        if (walking == 0 && holes > 0) Compact();
        walking++;
        try
        {
            var end = count;
            for (int i = 0; i < end; i++)
            {
                var b = items[i];
                if (b is null || !b.started) continue;
                try
                {
                    if (slot == Slot.Update) b.CallUpdate();
                    else if (slot == Slot.LateUpdate) b.CallLateUpdate();
                    else b.CallFixedUpdate();
                }
                catch (Exception e)
                {
                    Platform.Diagnostics.Log.Exception(e);
                }
            }
        }
        finally
        {
            walking--;
        }
    }

    void Compact()
    {
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            var b = items[read];
            if (b is null) continue;
            items[write] = b;
            SlotOf(b) = write;
            write++;
        }
        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }
}
