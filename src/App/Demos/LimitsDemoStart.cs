using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Starts the bounded world's chunk spawning around its object.</summary>
public sealed class LimitsDemoStart : Behaviour
{
    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        GameObject.AddComponent<ChunkLoader>();
    }
}
