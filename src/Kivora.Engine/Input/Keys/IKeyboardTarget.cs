namespace Kivora.Engine;

/// <summary>A component that can hold the keyboard's focus. Tab visits such components in tree order.</summary>
public interface IKeyboardTarget : IHasNode
{
    bool CanTakeFocus { get; }

    void OnFocusGained();

    void OnFocusLost();

    /// <summary>Returns whether it has used the key up, which hides the press from code that polls.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}
