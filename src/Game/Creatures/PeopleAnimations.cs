/*
 * Builds the people's animation assets and hands them, with the human templates, to the animations
 * manager. Fill makes each asset through the Single, Listed and Walk helpers, which read their
 * clips by name through Clip or take one already loaded. It ends by sharing one save module
 * between the manager and the saving side. FillActors sets up the staged figures separately and
 * does not join the areas itself, so the actor template must be loadable before it is called.
 */
using Common.Managers;
using InteractiveAnimations;
using Platform.Animation;

namespace Gameplay;

/// The people's animations: the static ones placed people play, the idles after a walk, the walks by gender, and the
/// saved people's module.
public static class PeopleAnimations
{
    public const string MOVES = "Models/avatar_moves";
    public const string MODULE_NAME = "Humans";

    /// <summary>
    /// The name is appended to the model's path, so "wave" loads "Models/avatar_moves/wave"; the
    /// result is null when nothing loads.
    /// </summary>
    public static AnimationClip? Clip(string name) => Resources.Load<AnimationClip>(MOVES + "/" + name);

    public static void Fill(InteractiveAnimationsManager manager, AbstractSaveTransformManager? saving)
    {
        // Must run before the templates below are loaded by path, since joining the areas
        // registers them.
        GameAreas.Join();
        var list = manager.GameObject.AddComponent<InteractiveAnimationsList>();
        // Saved people remember their animation by its place here: new ones go at the end.
        list.interactiveAnimations = [Single("Wave", "wave"), Single("Cheer", "cheer"), Listed("Dance", "dance", "cheer")];
        manager.interactiveAnimationsList = list;
        // Both lists are filtered from the one above, so they share its instances and keep its
        // order: Wave and Cheer here, Dance in the next.
        manager.availableSingleAnimations = [.. list.interactiveAnimations.OfType<SingleAnimation>()];
        manager.availablePredefinedListAnimations = [.. list.interactiveAnimations.OfType<PredefinedListAnimation>()];
        manager.selectionTemplate = CreatureTemplates.FromModel("SelectionMarker", "selection_marker", marker => marker.Transform.LocalPosition = new Vector3(0, 2.2f, 0));
        manager.randomPlayableAnimations =
        [
            Single("Stand", null, Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle")),
            Single("LookAround", "look_around"),
            Single("Stretch", "stretch"),
        ];
        manager.walkingAnimations =
        [
            Walk(SkinList.Skin.Gender.MALE, Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/walk")),
            Walk(SkinList.Skin.Gender.FEMALE, Clip("walk_sway")),
        ];
        manager.humanTemplate = Resources.Load<GameObject>(CreatureTemplates.Villager);
        manager.humanTemplates = [Resources.Load<GameObject>(CreatureTemplates.Person)!, Resources.Load<GameObject>(CreatureTemplates.Woman)!, Resources.Load<GameObject>(CreatureTemplates.Townsperson)!];
        // Without a saving manager the animations are still complete; only the save module is left
        // out.
        if (saving == null) return;
        var module = new STHumanModule { name = MODULE_NAME };
        // The same module instance goes to both sides, so what one records in it the other sees.
        saving.modules.Add(module);
        manager.saveTransformModule = module;
    }

    /// The staged figures' template and the actions they may play.
    public static void FillActors(ActorManager actors)
    {
        actors.template = Resources.Load<GameObject>(CreatureTemplates.Actor)!.GetComponent<HumanActor>();
        actors.probabilities = [new() { action = "cheer", probability = 0.5f }, new() { action = "wave", probability = 0.5f }];
    }

    private static SingleAnimation Single(string name, string? clip, AnimationClip? given = null)
    {
        var animation = DataAsset.Create<SingleAnimation>();
        animation.Name = name;
        // A given clip wins; the name is looked up only when none was given.
        animation.clip = given ?? Clip(clip!);
        return animation;
    }

    private static PredefinedListAnimation Listed(string name, params string[] clips)
    {
        var animation = DataAsset.Create<PredefinedListAnimation>();
        animation.Name = name;
        // Clips that fail to load are dropped, so the list may be shorter than the names passed;
        // the rest keep their order.
        animation.clips = [.. clips.Select(Clip).OfType<AnimationClip>()];
        return animation;
    }

    private static WalkAnimation Walk(SkinList.Skin.Gender gender, AnimationClip? clip)
    {
        var walk = DataAsset.Create<WalkAnimation>();
        walk.Name = gender + " walk";
        walk.gender = gender;
        walk.clip = clip;
        return walk;
    }
}
