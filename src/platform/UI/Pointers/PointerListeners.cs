namespace Dunegale.Platform.UI;

/// <summary>Hears of presses on its object's graphic, or on one below it that has no nearer listener.</summary>
public interface IPressListener
{
    /// <summary>Whether the click comes with the press, as an action button needs, and not with the release.</summary>
    bool ClicksOnPress => false;

    void OnPointerDown(PointerData pointer) { }

    void OnPointerUp(PointerData pointer) { }

    void OnPointerClick(PointerData pointer) { }
}

/// <summary>Hears when the mouse comes over its object and leaves it.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerData pointer) { }

    void OnPointerExit(PointerData pointer) { }
}

/// <summary>Hears of drags that begin on its object; the drag takes the finger from a button below it.</summary>
public interface IDragListener
{
    void OnDrag(PointerData pointer);

    void OnDragEnd(PointerData pointer) { }
}

/// <summary>Hears of the mouse wheel turning over its object; away from the player is positive.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
