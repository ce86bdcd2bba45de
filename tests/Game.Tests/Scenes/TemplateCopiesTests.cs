using System.Collections;
using System.Reflection;
using Game.Tests.World;

namespace Game.Tests.Scenes;

/// A copy of one of the game's templates points at its own parts, never at the template's: a record of parts the
/// copier passes by (a plain class not marked serializable) leaves a tab that clicks a button no one sees, or a row
/// that shows its amount on the template.
public sealed class TemplateCopiesTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void NoCopyOfATemplateOfTheGameRefersIntoTheTemplate()
    {
        run.ToGameplay();
        var templates = new HashSet<GameObject>(Resources.LoadAll<GameObject>(""));
        // Templates that the scenes' objects hold, such as the pages of the pause menu.
        foreach (var component in GameObject.FindObjectsByType<Component>(true))
            Visit(component, 0, value =>
            {
                if (value is GameObject { Scene: null } held) templates.Add(held.Transform.Root.GameObject);
            });
        Assert.NotEmpty(templates);
        var faults = new SortedSet<string>();
        foreach (var template in templates)
        {
            var copy = EngineObject.Instantiate(template);
            foreach (var component in copy.GetComponentsInChildren<Component>(true))
                Visit(component, 0, value =>
                {
                    var target = value switch { GameObject g => g, Component c when c => c.GameObject, _ => null };
                    if (target != null && target.Transform.Root == template.Transform) faults.Add(template.Name + ": " + component.GetType().Name);
                }, nestedOnly: true);
            EngineObject.DestroyImmediate(copy);
        }
        Assert.Empty(faults);
    }

    /// Hands every value reached from the object's fields to the visitor, through lists, arrays and the game's plain
    /// classes; with <paramref name="nestedOnly"/> only values held inside such a plain record or collection.
    private static void Visit(object holder, int depth, Action<object> visit, bool nestedOnly = false, HashSet<object>? seen = null)
    {
        seen ??= new HashSet<object>(ReferenceEqualityComparer.Instance);
        if (depth > 4 || !seen.Add(holder)) return;
        for (var type = holder.GetType(); type != null && type != typeof(object) && type != typeof(Component) && type != typeof(Behaviour); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsPointer || field.FieldType.IsByRefLike) continue;
                Reach(field.GetValue(holder), depth, visit, nestedOnly, seen);
            }
    }

    private static void Reach(object? value, int depth, Action<object> visit, bool nestedOnly, HashSet<object> seen)
    {
        switch (value)
        {
            case null or string or Delegate or Type:
                return;
            case EngineObject engine:
                if (!nestedOnly || depth > 0) visit(engine);
                return;
            case IEnumerable items when value.GetType().IsGenericType || value is Array:
                var count = 0;
                foreach (var item in items)
                    if (count++ < 64) Reach(item, depth + 1, visit, nestedOnly, seen);
                return;
        }
        if (value.GetType().IsClass && value.GetType().Assembly == typeof(Gameplay.PlayerGraphic).Assembly) Visit(value, depth + 1, visit, nestedOnly, seen);
    }
}
