using Platform.Core;

namespace Platform.Rendering;

/// <summary>Base of everything drawn: its materials (shared or per object), world bounds and visibility.</summary>
public abstract class Renderer : Behaviour
{
    private Material?[] sharedMaterials = [];
    private bool ownsMaterials;

    private readonly List<Behaviour> behaviours = [];

    // A copy of the object gets its own copy of these values.
    private MaterialPropertyBlock? properties;

    /// <summary>Among see-through draws, higher orders come later (on top) whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The materials as assets, shared with every other user.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])sharedMaterials.Clone();
        set
        {
            sharedMaterials = (Material?[])(value ?? []).Clone();
            ownsMaterials = false;
        }
    }

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set
        {
            if (sharedMaterials.Length == 0)
                sharedMaterials = new Material?[1];
            sharedMaterials[0] = value;
        }
    }

    /// <summary>This renderer's own materials: copies of the shared ones made on first use, so changing them affects only it.</summary>
    public Material?[] Materials
    {
        get
        {
            MakeOwnMaterials();
            return (Material?[])sharedMaterials.Clone();
        }
        set => SharedMaterials = value;
    }

    public Material? Material
    {
        get
        {
            MakeOwnMaterials();
            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The box in world space that holds what this renderer draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    // What the behaviours on this object were last told.
    internal bool ReportedVisible { get; private set; }

    internal ReadOnlySpan<Material?> RawMaterials => sharedMaterials;

    /// <summary>The own values this renderer draws with, or null when it has none.</summary>
    internal MaterialPropertyBlock? Properties => properties is { IsEmpty: false } ? properties : null;

    public bool HasPropertyBlock => Properties is not null;

    /// <summary>Draws with a copy of the block's values over the materials; null or an empty block takes them away.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null || block.IsEmpty)
        {
            properties = null;
            return;
        }

        (properties ??= new MaterialPropertyBlock()).CopyFrom(block);
    }

    /// <summary>Fills the block with this renderer's own values (nothing when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        ArgumentNullException.ThrowIfNull(block);
        if (properties is null)
            block.Clear();
        else
            block.CopyFrom(properties);
    }

    /// <summary>Adds what this renderer draws for a camera; <paramref name="bounds"/> is its <see cref="Bounds"/>, already worked out.</summary>
    internal abstract void Collect(Camera camera, Bounds bounds, List<DrawItem> items);

    protected override void OnEnable() => RenderRegistry.Add(RenderRegistry.Renderers, this);

    protected override void OnDisable()
    {
        RenderRegistry.Renderers.Remove(this);
        IsVisible = false;
        ReportVisibility();
    }

    /// <summary>Tells the behaviours on this object when it became visible or invisible since they were last told.</summary>
    internal void ReportVisibility()
    {
        if (IsVisible == ReportedVisible)
            return;
        ReportedVisible = IsVisible;
        GameObject.GetComponents(behaviours);
        foreach (var behaviour in behaviours)
        {
            if (!behaviour.IsActiveAndEnabled && behaviour != this)
                continue;
            try
            {
                if (ReportedVisible)
                    behaviour.CallOnBecameVisible();
                else
                    behaviour.CallOnBecameInvisible();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }

        behaviours.Clear();
    }

    protected override void OnDestroy()
    {
        if (!ownsMaterials)
            return;
        foreach (var m in sharedMaterials)
            if (m != null)
                Destroy(m);
    }

    private void MakeOwnMaterials()
    {
        if (ownsMaterials)
            return;
        for (int i = 0; i < sharedMaterials.Length; i++)
            if (sharedMaterials[i] is { } m)
                sharedMaterials[i] = new Material(m) { Name = m.Name + " (Instance)" };
        ownsMaterials = true;
    }
}
