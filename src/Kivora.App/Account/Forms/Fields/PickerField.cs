/*
 * Stacks a caption over a button that holds an icon, a text and an arrow. A press only runs the
 * given action; the owner opens its list there and hands the result to ShowChoice, as
 * BirthYearField does.
 */
namespace Kivora.App.Account;

/// <summary>Looks like a form's field, but opens a list to choose from when it is pressed.</summary>
public sealed class PickerField : Component
{
    public const float Height = FormUi.CaptionHeight + FormUi.FieldHeight;

    private static readonly Color Grey = Color.Rgb(0xBABABA);

    private Image arrow = null!;
    private bool isGrey;

    public SlabButton Button { get; private set; } = null!;
    public Text Label { get; private set; } = null!;

    public static PickerField Create(string name, string captionKey, string picture, float width, Action open)
    {
        var field = Ui.Node($"{name}Row", width, Height).Attach<PickerField>();
        field.Node.Add(FormUi.Caption(captionKey, width));
        field.Button = field.Node.Add(
            Ui.Tile(width, FormUi.FieldHeight, Palette.Quiet, open, corner: 36).Named(name).Pin(Anchor.Bottom)
        );
        var face = field.Button.Face;
        face.Add(Ui.Icon(picture, 72).Pin(Anchor.Left, 24));
        field.arrow = face.Add(Ui.Icon(Glyphs.Down, 44).Tinted(Palette.Choice.Face).Pin(Anchor.Right, -22));
        // The side insets clear the neighbours: the icon ends at 24 + 72 = 96, before 112, and the
        // arrow takes 22 + 44 = 66 of the 70 on the right.
        field.Label = face.Add(
            Ui.Text(Texts.Get("kSettingsSelect"), TypeStyle.Body with { MinSize = 32 }, 0, 0)
                .Fill(112, 0, 70, 0)
                .Aligned(Anchor.Left)
                .Tinted(Palette.SoftText)
        );
        field.Label.Wraps = false;
        return field;
    }

    public void ShowChoice(string choice) => (Label.Value, Label.Color) = (choice, isGrey ? Grey : Palette.Text);

    public void TurnGrey()
    {
        // Remembered so that a choice shown later stays grey too; nothing here sets it back.
        isGrey = true;
        Label.Color = arrow.Color = Grey;
    }
}
