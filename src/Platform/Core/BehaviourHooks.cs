/*
 * Finds by reflection which of Behaviour's virtual calls a type overrides and caches the answer
 * per type, so the lookup cost is not paid for each new instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Core;

// Which frame calls a behaviour type overrides, found once per type so the frame loop only calls what does work.
internal sealed class BehaviourHooks
{
    static readonly ConcurrentDictionary<Type, BehaviourHooks> cache = new();

    public readonly bool Update;
    public readonly bool LateUpdate;
    public readonly bool FixedUpdate;
    public readonly bool ApplicationEvents;

    BehaviourHooks(Type type)
    {
        Update = Overrides(type, "Update");
        LateUpdate = Overrides(type, "LateUpdate");
        FixedUpdate = Overrides(type, "FixedUpdate");
        ApplicationEvents = Overrides(type, "OnApplicationPause", typeof(bool))
            || Overrides(type, "OnApplicationFocus", typeof(bool))
            || Overrides(type, "OnApplicationQuit");
    }

    public static BehaviourHooks For(Type type) => cache.GetOrAdd(type, t => new BehaviourHooks(t));

    static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        // The base definition must lie in Behaviour, so a method that merely hides the call with
        // the same name does not count. The last test rules out the inherited empty body; an
        // override in an intermediate base class still counts.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
