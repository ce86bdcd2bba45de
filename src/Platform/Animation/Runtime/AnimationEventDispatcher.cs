/*
 * Delivers animation events by reflection. Dispatch gathers the target's behaviours, asks Receiver
 * for a fitting method on each one's type and lets Call invoke it with the parameter that method
 * wants. Lookups are cached for all dispatchers together, while the names already warned about
 * belong to one dispatcher. The caller's event list is emptied at the end, so the same list can be
 * filled again for the next round.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Animation;

// Calls each passed event's method on the enabled behaviours of the animated object; an event nobody takes is reported once.
internal sealed class AnimationEventDispatcher
{
    /// <summary>
    /// A failed lookup is kept as null too, so a type without the method is searched once and not
    /// at every event.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> receivers = new();
    private readonly List<Behaviour> behaviours = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public void Dispatch(GameObject target, List<AnimationEvent> passed)
    {
        if (passed.Count == 0)
            return;
        target.GetComponents(behaviours);
        foreach (var e in passed)
        {
            // Every fitting behaviour gets the event, not just the first, and the enabled check is
            // repeated per event, so a behaviour switched off by one event misses the next.
            var received = false;
            foreach (var behaviour in behaviours)
            {
                // The players themselves are not receivers: their own methods are not the object's events.
                if (behaviour is IAnimationPlayer || !behaviour.IsActiveAndEnabled || Receiver(behaviour.GetType(), e.FunctionName) is not { } method)
                    continue;
                received = true;
                Call(behaviour, method, e);
            }

            if (!received && reported.Add(e.FunctionName))
                Log.Warning($"Animation event \"{e.FunctionName}\" on {target.Name} has no receiver.");
        }

        passed.Clear();
        behaviours.Clear();
    }

    private static void Call(Behaviour behaviour, MethodInfo method, AnimationEvent e)
    {
        var parameters = method.GetParameters();
        object?[]? arguments = null;
        if (parameters.Length == 1)
        {
            var type = parameters[0].ParameterType;
            // Takes has let through only these three types and AnimationEvent, so the last branch
            // passes the whole event.
            object? argument = type == typeof(int) ? e.IntParameter
                : type == typeof(float) ? e.FloatParameter
                : type == typeof(string) ? e.StringParameter
                : e;
            arguments = [argument];
        }

        try
        {
            method.Invoke(behaviour, arguments);
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps what the receiver threw; the inner exception is logged and the
            // remaining receivers still run.
            Log.Exception(failure.InnerException ?? failure);
        }
    }

    private static MethodInfo? Receiver(Type type, string name) => receivers.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? bare = null;
        // Walks from the most derived type up, one level at a time, because private methods of a
        // base type are not listed on the derived one.
        for (var at = key.Item1; at is not null && at != typeof(Behaviour); at = at.BaseType)
            foreach (var method in at.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name != key.Item2 || method.IsGenericMethodDefinition)
                    continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 1 && Takes(parameters[0].ParameterType))
                    return method;
                // A method without parameters is only a fallback: the search goes on, and a base
                // type's one-parameter method still wins over it.
                if (parameters.Length == 0)
                    bare ??= method;
            }

        return bare;
    });

    private static bool Takes(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(string) || type == typeof(AnimationEvent);
}
