namespace Kivora.App.Account;

/// <summary>The small pieces that give all forms one look.</summary>
public static class FormUi
{
    public const float Width = 800;
    public const float CaptionHeight = 60;
    public const float FieldHeight = 130;

    /// <summary>The words above a field, pinned to the upper left of their parent.</summary>
    public static Text Caption(string key, float width = Width) =>
        Ui.Text("", TypeStyle.Note with { Weight = FontWeight.ExtraBold }, width - 24, CaptionHeight)
            .Localized(key)
            .Tinted(Palette.SoftText)
            .Aligned(Anchor.Left)
            .Pin(Anchor.TopLeft, 12);

    /// <summary>A red line for what went wrong, empty until then.</summary>
    public static Text Message(float width = Width, float height = 96) =>
        Ui.Note("", width, height).Named("Message").Tinted(Palette.Stop.Edge);

    /// <summary>The round button in the upper left corner of a whole-screen form.</summary>
    public static SlabButton BackButton(Action goBack) =>
        Ui.RoundButton(Glyphs.Back, Palette.Card, goBack).Pin(Anchor.TopLeft, Metrics.Margin, -Metrics.Margin);

    /// <summary>The title of a whole-screen form, level with its back button.</summary>
    public static Text ScreenTitle(string key) =>
        Ui.Text("", TypeStyle.Title with { Size = 76 }, 660, 140).Localized(key).Pin(Anchor.Top, 0, -Metrics.Margin);

    /// <summary>The green button, as wide as the fields, that sends a form.</summary>
    public static SlabButton GoButton(string textKey, Action onClick, string name = "Go") =>
        Ui.Button(Texts.Get(textKey), Palette.Go, onClick, Width).Named(name);

    /// <summary>The green button at the foot of a card, grey until the form says that it is complete.</summary>
    public static SlabButton SaveButton(Action save)
    {
        var button = Ui.Button("", Palette.Go, save).Localized("kFormSave").Named("Save").Pin(Anchor.Bottom, 0, 64);
        button.Interactable = false;
        return button;
    }

    /// <summary>Hangs a piece from the top of its parent, centred, this far down.</summary>
    public static T FromTop<T>(this T item, float distance, float x = 0)
        where T : IHasNode => item.Pin(Anchor.Top, x, -distance);
}
