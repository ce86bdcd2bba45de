namespace Tessaly;

public static partial class ChunkDataFiles
{
    /// A dictionary behind one lock (the inner dictionary itself) for the region table that preload threads fill.
    public sealed class ConcurrentMiniDictionary<TKey, TValue> where TKey : notnull where TValue : class
    {
        private readonly Dictionary<TKey, TValue> inner = [];
        private int generation;

        /// The inner dictionary; lock on it while enumerating.
        public Dictionary<TKey, TValue> Keys => inner;

        /// Changes on every <see cref="Clear"/>, so work started for the old contents can tell it is stale.
        public int Generation
        {
            get { lock (inner) return generation; }
        }

        public void Set(TKey key, TValue value)
        {
            lock (inner) inner[key] = value;
        }

        public TValue? Get(TKey key)
        {
            lock (inner) return Contains(key) ? inner[key] : null;
        }

        public bool Contains(TKey key)
        {
            lock (inner) return inner.ContainsKey(key);
        }

        /// Stores the value only when the key is absent and nothing cleared the table since <paramref name="expectedGeneration"/>;
        /// check and store are one step, so a late loader never replaces a region that is already in use.
        public bool SetIfAbsent(TKey key, TValue value, int expectedGeneration)
        {
            lock (inner)
            {
                if (generation != expectedGeneration) return false;
                return inner.TryAdd(key, value);
            }
        }

        public void Clear()
        {
            lock (inner)
            {
                inner.Clear();
                generation++;
            }
        }
    }
}
