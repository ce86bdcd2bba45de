using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// The saved-object component the game uses: it is in its module while it is enabled.
public class SaveTransform : AbstractSaveTransform
{
    /// The chunk holding the object's floor: one standing on a chunk's top face belongs below the empty chunk it pokes into.
    public override IVector3Index chunkIndex
    {
        get
        {
            var index = Engine.PositionToIndex(Transform.Position);
            if (ChunkManager.ChunkDatas.TryGetValue(index, out var data) && data.Empty) index.y -= 1;
            return index;
        }
    }

    protected override void Start()
    {
    }

    protected override void OnEnable() => ForceInit();

    protected override void OnDisable()
    {
        if (module == null) Log.Error($"Assign a save-transform module to the saved object {Name}.");
        else module.Unregister(this);
    }

    protected override void OnDestroy() => module?.Unregister(this);

    /// For a component added at run time, which is in no module until now.
    public void ForceInit()
    {
        if (module == null) Log.Error($"Assign a save-transform module to the saved object {Name}.");
        else module.Register(this);
    }
}
