namespace Gameplay;

/// A screen that shows the furniture list as one of its pages; a tap on a card asks it to refresh that page.
public interface IFurnitureHost
{
    void RefreshCurrentPage();
}
