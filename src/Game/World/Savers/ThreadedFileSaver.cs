using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Writes objects as JSON files on the workers, one file write at a time.
public class ThreadedFileSaver : ComponentSingleton<ThreadedFileSaver>
{
    public readonly record struct ObjToSerialize(object toSerialize, string filePath, SerializationType serializationType, long order);

    private readonly object locker = new();
    private long queued;

    /// The order of the last write of each file, so a snapshot that waited longer never overwrites a newer one.
    private readonly Dictionary<string, long> written = [];

    /// Returns at once; the caller hands over an object it no longer changes.
    public void SerializeAndWriteAllText(object toSerialize, string filePath, SerializationType serializationType)
    {
        var item = new ObjToSerialize(toSerialize, filePath, serializationType, Interlocked.Increment(ref queued));
        Workers.Run(Write, item);
    }

    /// Writes one handed-over object now, unless a newer one of the same file was written already.
    public void Write(ObjToSerialize item)
    {
        try
        {
            var text = ThreadedSaver.Serialize(item.toSerialize, item.serializationType);
            lock (locker)
            {
                if (written.TryGetValue(item.filePath, out var last) && last > item.order) return;
                written[item.filePath] = item.order;
                // Through a temporary file, so a crash mid-write never leaves a torn file to be read back as data.
                AtomicFile.WriteText(item.filePath, text);
            }
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"Saving {item.filePath} failed: {exception.Message}"));
        }
    }
}
