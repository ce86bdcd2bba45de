/*
 * Start settles which renderer to watch, preferring an assigned one, and Update polls its
 * visibility.
 */
using Platform.Diagnostics;
using Platform.Rendering;

namespace Common.Behaviours;

/// Destroys its object as soon as no camera draws it.
public class DestroyIfNotRendered : Behaviour
{
    public Renderer? rend;

    protected override void Start()
    {
        if (rend == null) rend = GetComponentInChildren<Renderer>(true);
        if (rend != null) return;
        Log.Warning("DestroyIfNotRendered couldn't find renderer!");
        // Removes only this component, so an object without a renderer is left alive.
        Destroy(this);
    }

    protected override void Update()
    {
        if (rend != null && !rend.IsVisible) Destroy(GameObject);
    }
}
