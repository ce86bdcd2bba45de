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
            // Behaviours enabled during the walk wait for the next one.
            var end = count;
            if (slot == Slot.Update) Walk<UpdateCall>(end);
            else if (slot == Slot.LateUpdate) Walk<LateUpdateCall>(end);
            else Walk<FixedUpdateCall>(end);
        }
        finally
        {
            walking--;
        }
    }

    // The calls run outside any protected region (one around each call slows the walk by half); when one throws,
    // the walk is resumed after the behaviour at the cursor.
    int cursor;

    void Walk<TCall>(int end) where TCall : struct, IFrameCall
    {
        for (int from = 0; from < end; from = cursor + 1)
        {
            try
            {
                Run<TCall>(from, end);
                return;
            }
            catch (Exception e)
            {
                Platform.Diagnostics.Log.Exception(e);
            }
        }
    }

    void Run<TCall>(int from, int end) where TCall : struct, IFrameCall
    {
        var all = items;
        for (int i = from; i < end; i++)
        {
            cursor = i;
            if (all[i] is { } b) TCall.Call(b);
        }
    }

    // The call a walk makes, as a type: the walk is written once and each slot still compiles to a direct call.
    interface IFrameCall
    {
        static abstract void Call(Behaviour b);
    }

    struct UpdateCall : IFrameCall
    {
        public static void Call(Behaviour b) => b.CallUpdate();
    }

    struct LateUpdateCall : IFrameCall
    {
        public static void Call(Behaviour b) => b.CallLateUpdate();
    }

    struct FixedUpdateCall : IFrameCall
    {
        public static void Call(Behaviour b) => b.CallFixedUpdate();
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
