/*
 * Loads a showroom scene beside the running one, points its camera at a render texture that the
 * page displays, and fills the name, picture and stat rows from a car wrapper. DelayedInit is a
 * coroutine that finds the scene's GarageGraphics and camera; a SetCar call made before it has
 * found them still fills the texts and rows but spawns no model. UpdateFragment shows the showroom
 * again and reapplies shownCar, Disable only hides it, and Destroy unloads the scene and releases
 * the texture.
 */
using System.Collections;
using ItemVInventory;
using Minigames.Racing;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The shown drag car: its model turning in the showroom, filmed into the page, its name and one stat row per stat,
/// with the next level of a part on request. Without a showroom the car's picture stands in.
public class DragCarPresentationFragment : Fragment
{
    /// The showroom is shared by the pages that show a car; only one of them shows at a time.
    public string sceneToSpawn = "";
    public GarageGraphics? garageGraphics;
    public ModelDragRotator? modelDragRotator;
    public RawImage? showroomView;
    public Text? carName;
    public Image? carImage;
    public Transform? statsParent;
    public StatGraphics? statGraphicsTemplate;
    /// <summary>
    /// Rows are reused between cars and never removed, so row i stands for stat i of the shown car.
    /// </summary>
    public readonly List<StatGraphics> instantietedStatGraphics = [];
    public DragRaceCarItemWrapper? shownCar;
    private Camera? showroomCamera;
    private RenderTexture? filmed;

    public IEnumerator DelayedInit(FragmentStartParameter? parameter)
    {
        startParameter = parameter;
        if (sceneToSpawn.Length == 0) yield break;
        if (!SceneManager.GetSceneByName(sceneToSpawn).IsLoaded) SceneManager.LoadSceneAsync(sceneToSpawn, LoadSceneMode.Additive);
        yield return null;
        var scene = SceneManager.GetSceneByName(sceneToSpawn);
        // The load gets one frame; if the scene is still not loaded, the routine ends without a
        // showroom and carImage stays visible.
        if (!scene.IsLoaded) yield break;
        garageGraphics = scene.RootObjects.Select(o => o.GetComponentInChildren<GarageGraphics>()).FirstOrDefault(g => g != null);
        showroomCamera = scene.RootObjects.Select(o => o.GetComponentInChildren<Camera>()).FirstOrDefault(c => c != null);
        Film();
    }

    // The showroom's camera films into this page's picture, so the world around the screen stays as it was.
    private void Film()
    {
        if (showroomCamera == null || showroomView == null) return;
        if (filmed == null)
        {
            var size = showroomView.RectTransform.Rect.Size;
            // Each side falls back on its own when the view measures under one pixel: a 0 by 300
            // rect gives a 640 by 300 texture.
            filmed = new RenderTexture(size.X >= 1 ? (int)size.X : 640, size.Y >= 1 ? (int)size.Y : 480, 16);
        }
        showroomCamera.TargetTexture = filmed;
        showroomView.Texture = filmed;
        showroomView.GameObject.SetActive(true);
        carImage?.GameObject.SetActive(false);
    }

    public void SetCar(DragRaceCarItemWrapper? wrapper)
    {
        shownCar = wrapper;
        GameObject.SetActive(wrapper != null);
        if (wrapper == null) return;
        if (garageGraphics != null && wrapper.dragRacingCarConfig?.VisualRepresentation is { } look)
        {
            var model = garageGraphics.SpawnObject(look);
            if (modelDragRotator != null) modelDragRotator.modelToRotate = model;
            Film();
        }
        if (carName != null) carName.Value = wrapper.GetTranslatedName();
        if (carImage != null) carImage.Sprite = wrapper.GetSprite();
        var stats = wrapper.stats?.stats ?? [];
        // The template and parent are tested in the loop condition, because without them no row
        // could be added and the count would never be reached.
        while (instantietedStatGraphics.Count < stats.Count && statGraphicsTemplate != null && statsParent != null)
        {
            var row = Instantiate(statGraphicsTemplate.GameObject, statsParent).GetComponent<StatGraphics>()!;
            row.GameObject.SetActive(true);
            instantietedStatGraphics.Add(row);
        }
        // With five rows and a car of three stats, rows 0 to 2 are set up and rows 3 and 4 are
        // hidden.
        for (var i = 0; i < instantietedStatGraphics.Count; i++)
        {
            instantietedStatGraphics[i].GameObject.SetActive(i < stats.Count);
            if (i >= stats.Count) continue;
            instantietedStatGraphics[i].Setup(stats[i], wrapper);
            instantietedStatGraphics[i].ShowUpgradeValues(false);
        }
    }

    public void SetupAndShowUpgradeStats(ItemDefinition part)
    {
        foreach (var row in instantietedStatGraphics)
        {
            row.SetupUpgrade(part);
            row.ShowUpgradeValues(true);
        }
    }

    public void ShowUpgradeStats(bool show)
    {
        foreach (var row in instantietedStatGraphics) row.ShowUpgradeValues(show);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        garageGraphics?.GameObject.SetActive(true);
        SetCar(shownCar);
    }

    public override void Disable()
    {
        base.Disable();
        garageGraphics?.GameObject.SetActive(false);
    }

    public override void Destroy()
    {
        base.Destroy();
        if (sceneToSpawn.Length > 0 && SceneManager.GetSceneByName(sceneToSpawn).IsLoaded) SceneManager.UnloadSceneAsync(sceneToSpawn);
        garageGraphics = null;
        // The view lets go of the texture before it is released, so it doesn't keep drawing from a
        // freed one.
        if (showroomView != null) showroomView.Texture = null;
        filmed?.Release();
        filmed = null;
    }
}
