using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>A demo's flat field of one chunk: loads the chunks round its object and builds the scene once the field is there.</summary>
public abstract class DemoField : Behaviour
{
    private bool built;

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        GameObject.AddComponent<ChunkLoader>();
    }

    protected override void Update()
    {
        if (built || !DemoGround.Ready(0, 0) || !DemoGround.Ready(15, 15)) return;
        built = true;
        Build();
    }

    protected abstract void Build();
}
