using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Writes objects as JSON files on the thread pool, one file write at a time.
public class ThreadedFileSaver : ComponentSingleton<ThreadedFileSaver>
{
    public readonly record struct ObjToSerialize(object toSerialize, string filePath, SerializationType serializationType);

    private readonly object locker = new();

    /// Returns at once; the caller hands over an object it no longer changes.
    public void SerializeAndWriteAllText(object toSerialize, string filePath, SerializationType serializationType)
    {
        var item = new ObjToSerialize(toSerialize, filePath, serializationType);
        ThreadPool.QueueUserWorkItem(_ => Write(item));
    }

    private void Write(ObjToSerialize item)
    {
        try
        {
            var text = ThreadedSaver.Serialize(item.toSerialize, item.serializationType);
            // Through a temporary file, so a crash mid-write never leaves a torn file to be read back as data.
            lock (locker) AtomicFile.WriteText(item.filePath, text);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"Saving {item.filePath} failed: {exception.Message}"));
        }
    }
}
