using Mobs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scripting;

namespace Gameplay;

/// The ponies of the care feature, made from our box model.
public static class PonyTemplates
{
    public const string PONY = "Creatures/Pony";
    public const string DAPPLE = "Creatures/Dapple";
    public const string MIDNIGHT = "Creatures/Midnight";

    /// The ponies to choose from, in the order of the choice list.
    public static readonly string[] Choosable = [PONY, DAPPLE, MIDNIGHT];

    private const float ObstacleClearance = 0.3f;
    private const float NameClearance = 0.2f;

    public static void Register()
    {
        Resources.RegisterTemplate(PONY, () => Build("Pony", "pony"));
        Resources.RegisterTemplate(DAPPLE, () => Build("Dapple", "pony_dapple"));
        Resources.RegisterTemplate(MIDNIGHT, () => Build("Midnight", "pony_midnight"));
    }

    private static GameObject Build(string kind, string model) => CreatureTemplates.FromModel(kind, model, root => Fill(root, kind, model));

    private static void Fill(GameObject root, string kind, string model)
    {
        var asset = Resources.Load<ModelAsset>("Models/" + model)!;
        MobAnimator.Eats(MobAnimator.Attach(root, asset.Clip("idle"), asset.Clip("walk")), "body/head");
        root.Layer = MobsLayer.Mobs;
        root.Tag = Tessaly.HandlePetHoverAction.PET_TAG;
        root.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;
        root.AddComponent<MobNavigator>();
        var pony = root.AddComponent<AIcontrollerPet>();
        pony.lookConfig.headTransform = root.Transform.Find("body/head");
        AutoConfigureTransforms.AutoconfigureBoxCollider(pony);
        StandOnHooves(root.GetComponent<BoxCollider>()!);
        AutoConfigureTransforms.AutoconfigureTransforms(pony);
        pony.groundIndicatorSetter = pony.groundIndicator;
        AboveTheGround(pony.forwardObstacleIndicator!.GetComponent<BoxCollider>()!);
        PonyBrain.Author(root.AddComponent<FlowScript>());
        root.AddComponent<PonyBrain>();
        var pet = root.AddComponent<PetPony>();
        pet.name = kind;
        NameLabel(pet, root.GetComponent<BoxCollider>()!);
        pet.statIncreaseAnimator = PonyCareRig.StatIncrease(root, pet.petNameGO!.Transform.LocalPosition.Y);
        PonyCareRig.Attach(root);
    }

    // The given name floats just over the ears, turned to whoever looks.
    private static void NameLabel(Pet pony, BoxCollider body)
    {
        var label = new GameObject("Name");
        label.Transform.SetParent(pony.Transform, false);
        label.Transform.LocalPosition = new Vector3(0, body.Center.Y + body.Size.Y / 2 + NameClearance, 0);
        var line = new GameObject("Text");
        line.Transform.SetParent(label.Transform, false);
        var text = line.AddComponent<TextMesh>();
        text.FaceCamera = true;
        text.CharacterSize = 0.25f;
        text.Color = Color.White;
        pony.petNameText = text;
        pony.petNameGO = label;
    }

    // The sensor ahead starts a little above the hooves: the ground it walks on is no obstacle to jump.
    private static void AboveTheGround(BoxCollider sensor)
    {
        sensor.Center += new Vector3(0, ObstacleClearance / 2, 0);
        sensor.Size -= new Vector3(0, ObstacleClearance, 0);
    }

    // The body stands on the hooves, not on the belly, so the legs never sink into the ground.
    private static void StandOnHooves(BoxCollider body)
    {
        var top = body.Center.Y + body.Size.Y / 2;
        body.Size = new Vector3(body.Size.X, top, body.Size.Z);
        body.Center = new Vector3(body.Center.X, top / 2, body.Center.Z);
    }
}
