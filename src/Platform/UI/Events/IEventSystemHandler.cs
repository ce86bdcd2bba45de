namespace Platform.UI;

/// <summary>Marks the interfaces through which the event system talks to components.</summary>
public interface IEventSystemHandler;
