/*
 * Registers under PATH a builder that assembles a flower bed from the model, or from a bare object
 * when the model is not found. The five phases become child objects that start inactive, and the
 * bed switches on the current one through ChangeState.
 */
using Platform.Animation;
using Platform.Physics;

namespace Gameplay;

/// The flower bed the flower bed block keeps beside it: the soil, the five phases and the flowers' place.
public static class FlowerBedTemplate
{
    public const string PATH = "Blocks/Objects/Flower bed";

    public static void Register() => Resources.RegisterTemplate(PATH, () => Templates.Build(() =>
    {
        var model = Resources.Load<ModelAsset>("Models/flower_bed");
        var root = model == null ? new GameObject("Flower bed") : EngineObject.Instantiate(model.Template);
        root.Name = "Flower bed";
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1, 0.4f, 1);
        collider.Center = new Vector3(0, -0.3f, 0);
        var bed = root.AddComponent<FlowerPatchInteractable>();
        bed.randomizeCooldown = false;
        var spawn = new GameObject("Flowers");
        spawn.Transform.SetParent(root.Transform, false);
        bed.flowersSpawnPoint = spawn.Transform;
        bed.coinSpawner = Scenes.MinigameCoinSpawner.Add(root.Transform);
        // The order is part of the saved data: the bed stores its phase as an index here, so
        // inserting before Watered would make a saved 3 mean another phase. Empty must stay first,
        // as a missing or out-of-range index reads as 0.
        bed.possibleStates =
        [
            State<EmptyFlowerPatchState>(root, "Empty"),
            State<InitialDryFlowerPatchState>(root, "InitialDry"),
            State<GrowingWateredFlowerPatchState>(root, "Growing", usable: false),
            State<WateredFlowerPatchState>(root, "Watered"),
            State<DryFlowerPatchState>(root, "Dry"),
        ];
        return root;
    }));

    private static FlowerPatchState State<T>(GameObject root, string name, bool usable = true) where T : FlowerPatchState, new()
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(root.Transform, false);
        var state = obj.AddComponent<T>();
        state.usableState = usable;
        obj.SetActive(false);
        return state;
    }
}
