namespace Common.Utils;

public static partial class RuntimeMemoryProfiler
{
    /// One measured object, kept to look at later; it may be gone by then.
    public sealed record MemorySnapObject(int size, EngineObject? obj, Type type)
    {
        public bool isValid => obj;

        public string name => isValid ? obj!.Name : "unknown";

        public override string ToString() => isValid
            ? "Element named: " + name + " of type: " + type.FullName + " has size: " + GetFormatedSize(size, true)
            : "No valid snap element";
    }
}
