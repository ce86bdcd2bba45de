/*
 * Registers a builder under the scene's name and loads that scene, and the builder then sets up
 * sky, camera, light and avatars in code. Its order matters: the skin list is filled before
 * avatars are dressed from it, the player exists before the camera takes its transform as pivot,
 * and the chests come last because finished avatars grab them.
 */
using Gameplay;
using Platform.Animation;
using Platform.Rendering;

namespace App.Demos;

/// <summary>
/// The avatars (--demo avatar): the player in the saved clothes, six non-player characters in our painted skins, every
/// other one drawn by gender, and a parts avatar in a chosen outfit, face and hairstyle, each of the two holding a chest;
/// dragging turns the camera around the player.
/// </summary>
public sealed class AvatarDemo : IDemo
{
    public const string SceneName = "AvatarDemo";

    public string Name => "avatar";

    public string Description => "The blocky avatars in our painted skins and a parts avatar.";

    // One screen, shown as it stands.
    public bool Still => true;

    public void Build()
    {
        // The builder has to be registered under the name before the load asks for it; the
        // additive load leaves scenes already open in place.
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    public static void BuildScene(Scene scene)
    {
        DemoSky.Apply("Avatar sky", new Color(0.4f, 0.6f, 0.9f), new Color(0.9f, 0.9f, 0.95f), new Color(0.6f, 0.6f, 0.6f));

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        scene.Add(camera);
        camera.AddComponent<Camera>().FarClipPlane = 100f;

        var sun = new GameObject("Sun");
        scene.Add(sun);
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.8f;

        var skinsObject = new GameObject("Skins");
        scene.Add(skinsObject);
        var skins = skinsObject.AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();

        var player = BlockyAvatarTemplate.Build("Player", isNPC: false);
        scene.Add(player);
        camera.AddComponent<AvatarDemoCamera>().Follow(scene, player.Transform);
        for (int i = 0; i < 6; i++)
        {
            var npc = BlockyAvatarTemplate.Build("Character " + i, isNPC: true);
            scene.Add(npc);
            // Seven seats share the circle and these six take seats 1 to 6, leaving angle 0 free.
            // For i = 0 the angle is 360 / 7, about 51.4 degrees, so x is about 1.95 and z about
            // 1.56; the same angle in degrees is the yaw.
            float angle = (i + 1) * MathF.Tau / 7;
            npc.Transform.Position = new Vector3(MathF.Sin(angle) * 2.5f, 0, MathF.Cos(angle) * 2.5f);
            npc.Transform.Rotation = Quaternion.Euler(0, angle * 180 / MathF.PI, 0);
            var look = npc.GetComponent<OldPlayerGraphicController>()!;
            // Even characters take the skin at their own index: 0, 2 and 4.
            if (i % 2 == 0) look.SetSkin(skins, i);
            else look.SetRandomSkinWithGender(skins, SkinList.Skin.Gender.FEMALE);
        }

        var catalogue = ModernAvatarContent.Build(skinsObject.Transform);
        var parts = ModernAvatarTemplate.Build("Parts avatar", isNPC: true, catalogue);
        scene.Add(parts);
        // The ring's empty seat.
        parts.Transform.Position = new Vector3(0, 0, 2.5f);
        var partsLook = parts.GetComponent<ModernPlayerGraphicController>()!;
        // Each pair is a part's name and the index of the choice to put on. First throws when the
        // catalogue has no part of that name, so a renamed part stops the scene's build here.
        foreach (var (part, index) in new[] { (ModernAvatarContent.OUTFIT, 2), (ModernAvatarContent.FACE, 1), (ModernAvatarContent.HAIRSTYLE, 2) })
            catalogue.changeableGraphicsPartWithDatas.First(e => e.ChangeableGraphicsPart!.Name == part).ChangeableGraphicsPart!.SetUp(partsLook, index);

        var chest = Resources.Load<ModelAsset>("Models/chest");
        // Without the chest model the avatars simply stand empty-handed; nothing but the chests is
        // built after this point.
        if (chest is null) return;
        foreach (var holder in new AbstractPlayerGraphicController[] { player.GetComponent<OldPlayerGraphicController>()!, partsLook })
        {
            var box = EngineObject.Instantiate(chest.Template);
            box.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
            scene.Add(box);
            holder.Grab(box);
        }
    }
}
