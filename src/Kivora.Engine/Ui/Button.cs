namespace Kivora.Engine;

/// <summary>A control that does something when it is clicked, whatever the time scale.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
