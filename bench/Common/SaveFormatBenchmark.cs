using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Common.Utils;

namespace Bench.Common;

// Writing and reading one saved record through the game's save format, against the standard serializer on the same
// record. The save format walks fields by reflection; it should stay within a small factor of the reference.
[MemoryDiagnoser]
public class SaveFormatBenchmark
{
    public class Placed
    {
        public string name = "";
        public Vector3 position;
        public int rotation;
        public List<int> blocks = [];
    }

    public class WorldRecord
    {
        public string title = "My world";
        public long seed = 123456789;
        public double playTime = 5123.25;
        public Dictionary<string, int> counters = [];
        public List<Placed> placed = [];
    }

    private static readonly JsonSerializerOptions Reference = new() { IncludeFields = true };
    private WorldRecord record = null!;
    private string saveText = "";
    private string referenceText = "";

    [GlobalSetup]
    public void Setup()
    {
        record = new WorldRecord();
        for (var i = 0; i < 50; i++)
        {
            record.counters["counter." + i] = i * 7;
            record.placed.Add(new Placed { name = "Blueprint \"" + i + "\"", position = new Vector3(i, i * 0.5f, -i), rotation = i % 4, blocks = [.. Enumerable.Range(0, 20)] });
        }
        saveText = JSONHelper.ToJSON(record, 0, true);
        referenceText = JsonSerializer.Serialize(record, Reference);
    }

    [Benchmark(Baseline = true)]
    public string ReferenceWrite() => JsonSerializer.Serialize(record, Reference);

    [Benchmark]
    public string SaveFormatWrite() => JSONHelper.ToJSON(record, 0, true);

    [Benchmark]
    public WorldRecord? ReferenceRead() => JsonSerializer.Deserialize<WorldRecord>(referenceText, Reference);

    [Benchmark]
    public WorldRecord? SaveFormatRead() => JSONHelper.Deserialize<WorldRecord>(saveText);
}
