/*
 * Passes an element's skin, sprite and body part to its cell, along with the references that
 * CustomizationClothesTabFragment.Init stored in this worker.
 */
using GameUI;
using Gameplay;

namespace States;

/// Sets a clothes cell up each time the list binds it to an element.
public class CustomizationClothesCompleteWorker : ScrollableItemWorker
{
    public ICustomizationFragment? parentFragment;
    public CustomizationTabInfo? tabInfo;
    public CustomizationClothesTabFragment? fragment;

    public override void Work(ScrollableListElement element)
    {
        if (element.connector != null) Work(element, element.connector);
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        // Both casts throw on any other type, so a list with this worker needs clothes elements
        // and clothes cells.
        var clothes = (CustomizationClothesDataElement)element;
        ((ClothListItemConnector)connector).SetUp(clothes.skin, clothes.sprite, clothes.bodyPart, parentFragment, tabInfo, fragment);
    }
}
