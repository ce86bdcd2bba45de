using Platform.Core;
using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>
/// Draws cameras in depth order: pre-cull handlers, culling, pre-render handlers, clear, culled renderers (opaque queues near to far), the sky where nothing opaque
/// drew, the occlusion test of the camera's occlusion layers, the transparent queues far to near, image passes,
/// post-render handlers. Without a graphics device the same culling and callbacks run and a target texture is filled
/// with the clear colour, so everything above behaves the same headless.
/// </summary>
internal static class CameraRenderer
{
    private static readonly List<DrawItem> items = [];
    private static readonly List<Renderer> renderers = [];
    private static readonly List<Camera> cameras = [];
    private static readonly List<Renderer> occludable = [];
    private static readonly List<Renderer> shown = [];

    public static void RenderAll()
    {
        foreach (var renderer in RenderRegistry.Renderers)
            renderer.IsVisible = false;
        cameras.Clear();
        cameras.AddRange(RenderRegistry.Cameras);
        // A stable sort keeps cameras of equal depth in the order they were enabled.
        foreach (var camera in cameras.OrderBy(c => c.Depth).ToList())
            if (camera && camera.IsActiveAndEnabled)
                Render(camera);
        ReportVisibility();
    }

    // After every camera drew: the behaviours of renderers that were seen or lost this frame are told.
    private static void ReportVisibility()
    {
        renderers.Clear();
        renderers.AddRange(RenderRegistry.Renderers);
        foreach (var renderer in renderers)
            if (renderer)
                renderer.ReportVisibility();
        renderers.Clear();
    }

    public static void Render(Camera camera)
    {
        Notify<IPreCullHandler>(camera, static (handler, c) => handler.OnPreCull(c));
        var view = camera.WorldToCameraMatrix;
        var viewProjection = view * camera.ProjectionMatrix;
        Collect(camera, viewProjection);
        Notify<IPreRenderHandler>(camera, static (handler, c) => handler.OnPreRender(c));

        var effects = camera.GetComponents<IRenderImageHandler>().Where(e => e is not Behaviour b || b.IsActiveAndEnabled).ToList();
        if (GraphicsDevice.IsAvailable)
            Draw(camera, viewProjection, effects);
        else
            DrawHeadless(camera, effects);

        Notify<IPostRenderHandler>(camera, static (handler, c) => handler.OnPostRender(c));
    }

    // The enabled hooks of one kind on the camera's object; one that throws is logged and the others still run.
    private static void Notify<T>(Camera camera, Action<T, Camera> call) where T : class
    {
        foreach (var handler in camera.GetComponents<T>())
        {
            if (handler is Behaviour b && !b.IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, camera);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
            }
        }
    }

    private static void Collect(Camera camera, Matrix4x4 viewProjection)
    {
        var planes = Projection.FrustumPlanes(viewProjection);
        items.Clear();
        occludable.Clear();
        renderers.Clear();
        renderers.AddRange(RenderRegistry.Renderers);
        int visible = 0;
        foreach (var renderer in renderers)
        {
            if (!renderer || !renderer.IsActiveAndEnabled || (camera.CullingMask & (1 << renderer.GameObject.Layer)) == 0)
                continue;
            var bounds = renderer.Bounds;
            if (!Projection.Intersects(planes, bounds))
                continue;
            renderer.IsVisible = true;
            visible++;
            int first = items.Count;
            renderer.Collect(camera, bounds, items);
            if ((camera.OcclusionCullingMask & (1 << renderer.GameObject.Layer)) == 0 || items.Count == first)
                continue;
            occludable.Add(renderer);
            for (int i = first; i < items.Count; i++)
                items[i] = items[i] with { Owner = renderer };
        }
        camera.LastVisibleCount = visible;
        camera.LastDrawCount = items.Count;
        items.Sort(static (a, b) =>
        {
            int qa = a.Material.RenderQueue, qb = b.Material.RenderQueue;
            if (qa != qb)
                return qa.CompareTo(qb);
            bool transparent = qa >= RenderQueue.FirstTransparent;
            if (transparent && a.SortingOrder != b.SortingOrder)
                return a.SortingOrder.CompareTo(b.SortingOrder);
            return transparent ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
        });
    }

    /// <summary>What was sorted for drawing by the last camera, for tests and diagnostics.</summary>
    internal static IReadOnlyList<DrawItem> LastItems => items;

    private static void DrawHeadless(Camera camera, List<IRenderImageHandler> effects)
    {
        var target = camera.TargetTexture;
        if (target != null && camera.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
        {
            var clear = ClearColour(camera);
            var rect = camera.PixelRect;
            for (int y = (int)rect.YMin; y < (int)rect.YMax; y++)
                for (int x = (int)rect.XMin; x < (int)rect.XMax; x++)
                    target.CpuPixels[y * target.Width + x] = clear;
        }
        RunEffects(camera, effects, target);
    }

    private static void Draw(Camera camera, Matrix4x4 viewProjection, List<IRenderImageHandler> effects)
    {
        var final = camera.TargetTexture;
        var (width, height) = camera.TargetSize;
        RenderTexture? scratch = effects.Count > 0 ? RenderTexture.GetTemporary(width, height) : null;
        var viewport = camera.PixelRect;
        using (RenderTarget.Bind(scratch ?? final, viewport))
        {
            Clear(camera, viewport);
            var frame = FrameFor(camera, viewProjection);
            var occlusion = camera.OcclusionCullingMask != 0 && GpuOcclusionBoxes.Available ? camera.Occlusion ??= new OcclusionCulling() : null;
            bool opaqueDone = false;
            foreach (var item in items)
            {
                if (!opaqueDone && item.Material.RenderQueue >= RenderQueue.FirstTransparent)
                {
                    EndOpaque(camera, frame, occlusion);
                    opaqueDone = true;
                }
                if (occlusion != null && item.Owner != null && occlusion.IsHidden(item.Owner))
                {
                    // Hidden draws are not made.
                    camera.LastDrawCount--;
                    continue;
                }
                MeshDrawer.Draw(item.Mesh, item.SubMesh, item.Material, item.Model, frame, item.Properties);
            }
            if (!opaqueDone)
                EndOpaque(camera, frame, occlusion);
            MeshDrawer.RestoreDefaults();
        }
        if (scratch != null)
        {
            RunEffects(camera, effects, scratch);
            RenderTexture.ReleaseTemporary(scratch);
        }
    }

    // Between the opaque and the transparent queues: the sky, at the far plane, so it is shaded only where nothing
    // covers it, then what the occlusion test shows again, drawn over the sky, which writes no depth. The sky comes
    // first because reading the test's answers ends the software renderer's batch of work: drawn after them it would
    // start a second batch over the whole screen, where now only the few tiles with transparent things are drawn again.
    private static void EndOpaque(Camera camera, in FrameState frame, OcclusionCulling? occlusion)
    {
        if (camera.ClearFlags == CameraClearFlags.Skybox && SkyOf(camera) is { } sky)
            DrawSky(sky, frame);
        if (occlusion != null)
        {
            occlusion.Test(occludable, camera.Transform.Position, camera.NearClipPlane, new GpuOcclusionBoxes(frame), shown);
            if (shown.Count > 0)
                foreach (var item in items)
                    if (item.Material.RenderQueue < RenderQueue.FirstTransparent && item.Owner != null && shown.Contains(item.Owner))
                    {
                        MeshDrawer.Draw(item.Mesh, item.SubMesh, item.Material, item.Model, frame, item.Properties);
                        camera.LastDrawCount++;
                    }
            shown.Clear();
        }
    }

    private static void RunEffects(Camera camera, List<IRenderImageHandler> effects, RenderTexture? source)
    {
        if (effects.Count == 0 || source == null)
            return;
        var (width, height) = camera.TargetSize;
        var current = source;
        for (int i = 0; i < effects.Count; i++)
        {
            var destination = RenderTexture.GetTemporary(width, height);
            try
            {
                effects[i].OnRenderImage(current, destination);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e);
                Graphics.Blit(current, destination);
            }
            if (current != source)
                RenderTexture.ReleaseTemporary(current);
            current = destination;
        }
        Graphics.Blit(current, camera.TargetTexture);
        if (current != source)
            RenderTexture.ReleaseTemporary(current);
    }

    private static void DrawSky(Material material, FrameState frame) =>
        MeshDrawer.Draw(BuiltinMeshes.Sky, 0, material, Matrix4x4.Identity, frame);

    private static Material? SkyOf(Camera camera)
    {
        var own = camera.GetComponent<Skybox>();
        return own != null && own.IsActiveAndEnabled && own.Material != null ? own.Material : RenderSettings.Skybox;
    }

    private static void Clear(Camera camera, Rect viewport)
    {
        if (camera.ClearFlags == CameraClearFlags.Nothing)
            return;
        GraphicsDevice.Clear(viewport, camera.ClearFlags == CameraClearFlags.Depth ? null : ClearColour(camera));
    }

    // Only a solid clear into a texture keeps the background's alpha, so that picture can stand over what lies behind
    // it; the screen and a sky's clear stay opaque.
    private static Color32 ClearColour(Camera camera)
    {
        var colour = (Color32)camera.BackgroundColor;
        return camera.TargetTexture != null && camera.ClearFlags == CameraClearFlags.SolidColor ? colour : colour with { A = 255 };
    }

    private static FrameState FrameFor(Camera camera, Matrix4x4 viewProjection)
    {
        var light = Light.Active;
        var direction = light != null ? light.Transform.Forward : Vector3.Down;
        var lightColor = light != null ? light.Color * light.Intensity : Color.Black;
        var ambient = RenderSettings.AmbientLight * RenderSettings.AmbientIntensity;
        var fog = RenderSettings.FogParameters();
        var near = NearestPointLights(camera.Transform.Position);
        var positions = near.Select(l => new Vector4(l.Transform.Position, l.Range)).ToArray();
        var colors = near.Select(l => (l.Color * l.Intensity).ToVector4()).ToArray();
        return new FrameState(viewProjection, camera.Transform.Position, direction, lightColor with { A = 1 }, ambient with { A = 1 },
            RenderSettings.FogColor, fog, positions, colors, near.Count);
    }

    /// <summary>The enabled point lights whose reach comes nearest the camera, at most as many as the shaders take.</summary>
    internal static List<Light> NearestPointLights(Vector3 from) =>
        RenderRegistry.Lights
            .Where(l => l && l.IsActiveAndEnabled && l.Type == LightType.Point && l.Intensity > 0)
            .OrderBy(l => Vector3.Distance(l.Transform.Position, from) - l.Range)
            .Take(MaxPointLights)
            .ToList();

    private const int MaxPointLights = 8;
}
