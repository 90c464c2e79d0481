/*
 * Toggles the field's mask on a press, and follows each text change to decide whether the eye may
 * show at all.
 */
namespace Kivora.App.Account;

/// <summary>The button that unmasks a password. It is offered only for one that was typed from its first letter.</summary>
internal sealed class PasswordEye : Component
{
    private TextField field = null!;
    private Image glyph = null!;
    private bool holdsStoredSecret;

    public static PasswordEye Create(TextField field)
    {
        var eye = Ui.Node("PasswordEye", Metrics.Target, Metrics.Target).Attach(new PasswordEye { field = field });
        eye.glyph = eye.Node.Add(Ui.Icon(Glyphs.Eye, 60).Tinted(Palette.SoftText));
        field.Changed += eye.FollowText;
        return eye.Pressable(() => eye.Mask(!field.Masked));
    }

    private void FollowText(string text)
    {
        // Text that arrives without focus marks the field until it is emptied: after the app sets
        // "abc", a typed "d" still leaves the eye hidden.
        holdsStoredSecret = text.Length > 0 && (holdsStoredSecret || !field.HasFocus);
        Node.Active = !holdsStoredSecret;
        // An unmasked field must be masked here, as the hidden eye can no longer do it.
        if (holdsStoredSecret)
            Mask(true);
    }

    private void Mask(bool masked)
    {
        field.Masked = masked;
        glyph.Color = masked ? Palette.SoftText : Palette.Choice.Face;
    }
}
