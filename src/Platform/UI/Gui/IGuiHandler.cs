namespace Platform.UI;

/// <summary>A component that draws an immediate-mode panel; called on every interface event pump.</summary>
public interface IGuiHandler
{
    void OnGui();
}
