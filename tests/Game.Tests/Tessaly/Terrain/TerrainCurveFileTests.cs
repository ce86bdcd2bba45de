/*
 * Sends each set of keys through CommonTerrainData's JSON and back, then compares the rebuilt
 * curve with the keys that went in.
 */
using Platform.Animation;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Tessaly.Terrain;

/// A world's height curve written into its terrain file and read back.
public class TerrainCurveFileTests
{
    /// <summary>
    /// The empty set covers a curve without keys. The other gives each key different in and out
    /// tangents, so swapping the two would show.
    /// </summary>
    public static TheoryData<Keyframe[]> Curves => new()
    {
        Array.Empty<Keyframe>(),
        new[] { new Keyframe(0, 2, 0.5f, -1.25f), new Keyframe(35.5f, 40, 3, 0.75f), new Keyframe(70, 66, -2, 4) },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void ACurveReadBackFromItsFileKeepsEveryKeysTimeValueAndTangents(Keyframe[] keys)
    {
        var written = JsonUtility.ToJson(new CommonTerrainData { terrainHeightRamp = new AnimationCurveSerializer(new AnimationCurve(keys)) });

        var read = JsonUtility.FromJson<CommonTerrainData>(written)!.terrainHeightRamp.Deserialize();

        Assert.Equal(
            keys.Select(k => (k.Time, k.Value, k.InTangent, k.OutTangent)),
            read.Keys.Select(k => (k.Time, k.Value, k.InTangent, k.OutTangent)));
    }
}
