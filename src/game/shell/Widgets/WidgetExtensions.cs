namespace Dunegale.Game;

/// <summary>Shorthand shared by the game's screens.</summary>
public static class WidgetExtensions
{
    /// <summary>Shows or hides the object that a widget is on.</summary>
    public static void SetShown(this Component widget, bool shown) => widget.SceneObject.SetActive(shown);

    /// <summary>Makes an action the button's only listener, so that refilling a card never doubles it.</summary>
    public static void SetListener(this UiButton button, Action listener)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(listener);
    }

    /// <summary>Runs an action once, when the popup has next finished hiding.</summary>
    public static void WhenHidden(this Popup popup, Action action)
    {
        popup.OnHideCompleteAction += RunOnce;

        void RunOnce()
        {
            popup.OnHideCompleteAction -= RunOnce;
            action();
        }
    }

    /// <summary>A share from 0 to 1 as a whole percentage, halves going to the even number.</summary>
    public static string ToPercent(this float share) => $"{Maths.RoundToInt(share * 100)}%";
}
