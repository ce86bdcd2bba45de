using Platform.Core;
using Tessaly;

namespace LimitWorld;

/// One reaction at the edge of a bounded world, paired with the shape it reacts to.
public abstract class Limit : DataAsset
{
    public LimitShape limitShape = null!;
    protected bool _inited;
    public Color GizmosColor = Color.White;

    public abstract EventTypeLW eventType { get; }

    public virtual Action? initialAction => null;

    public virtual bool doChunkCorrection => false;

    /// The reaction; true means the target passes.
    public abstract bool ProcessEvent(DataLW data);

    public virtual void ResetLimit() => _inited = false;

    public virtual void ReSetup()
    {
        limitShape.NewSize();
        if (!_inited) _ = inited;
    }

    /// A limit that initialises centres itself on the player's start and loads its saved size.
    public bool inited
    {
        get
        {
            if (_inited) return true;
            var engine = Engine.EngineInstance;
            if (engine == null) return false;
            var start = engine.startPlayerPosition;
            limitShape.center = new Vector3(start.X, 0, start.Z);
            initialAction?.Invoke();
            limitShape.Init();
            _inited = true;
            return true;
        }
        set => _inited = value;
    }

    /// Called when a new world builds its limits: the limit takes that world's centre and size again.
    public virtual void ForgetWorld() => _inited = false;

    public bool InBound(Vector3 worldPosition) => limitShape.Contains(worldPosition, doChunkCorrection);

    public float GetRadius()
    {
        var r = limitShape.GetRadius(true);
        return MathF.Min(r.X, MathF.Min(r.Y, r.Z));
    }
}
