namespace QorCommon;

/// The same one-instance component as the common singleton, for the cross-promotion controllers: it logs nothing and names a made object differently.
public abstract class ComponentSingleton<T> : global::ComponentSingleton<T> where T : ComponentSingleton<T>
{
    public new static T? get => Resolve("Autocreated ", false);
}
