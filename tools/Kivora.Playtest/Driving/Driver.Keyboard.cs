namespace Kivora.Playtest;

// What the driver does with the keyboard.
public sealed partial class Driver
{
    private InputSystem Input =>
        World.IsInBackground ? throw Stuck("Cannot use the window while it is minimised.") : World.Input;

    /// <summary>Types into the field that has the focus, a character a frame.</summary>
    public void Type(string text)
    {
        if (Input.Focus is null)
            throw Stuck($"Cannot type \"{text}\": no field has the focus.");

        foreach (var character in text.EnumerateRunes())
        {
            Input.TypeText(character.ToString());
            WaitFrames();
        }
    }

    /// <summary>Taps a field and types over whatever it holds.</summary>
    public void Fill(IHasNode field, string text)
    {
        Tap(field);
        Key(Engine.Key.A, KeyModifiers.Control);
        Key(Engine.Key.Backspace);
        Type(text);
    }

    public void Fill(string textOrName, string text) => Fill(Find(textOrName), text);

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.PressKey(key, modifiers);
        WaitFrames();
        Input.ReleaseKey(key);
        WaitFrames();
    }

    public void Back() => Key(Engine.Key.Escape);
}
