/*
 * Lays out a legal text, read as JSON by type and language, in a scrolling popup. Open builds the
 * frame, adds it to the parent and passes the sections to Write, which has Append stack a heading
 * and a text for each. The height of page.Content is both the place for the next paragraph and the
 * final length of the scroll. Footnote stands apart from the popup: it gives forms two links and
 * leaves the opening to the caller's action.
 */
namespace Kivora.App.Account;

/// <summary>Shows the user agreement or the privacy policy in the current language.</summary>
public sealed class Agreements : Popup
{
    private const float TextWidth = 840;

    private ScrollView page = null!;

    /// <summary>
    /// The names of the values are part of the art paths and of the "kSettings" text keys, so
    /// renaming one means renaming those too.
    /// </summary>
    public enum AgreementType
    {
        UserAgreement = 0,
        PrivacyPolicy = 1,
    }

    protected override bool LeavesUpwards => false;
    protected override (float Seconds, Ease Ease) Entrance => (0.5f, Ease.OutBack);
    protected override (float Seconds, Ease Ease) Exit => (0.4f, Ease.InBack);

    public static Agreements Open(IHasNode parent, AgreementType type)
    {
        var language = KRSettingsManager.instance.localizationSuffix;
        // If there is no text for this language, an empty object is parsed instead of null, and
        // the title falls back to an empty string.
        var document = LenientJson.Parse(Art.Text($"account/agreements/{type}_{language}") ?? "{}");

        var popup = Create<Agreements>(height: 1560, width: 960);
        popup.AddEmblem($"account/agreements/{type}");
        popup.AddCloseButton(popup.Close);
        popup.Panel.Add(Ui.Heading(document["title"].Text ?? "", TextWidth).FromTop(150));
        popup.page = popup.Panel.Add(Ui.Scroll(920, 1230).FromTop(270));
        parent.Node.Add(popup).Write(document["sections"]);
        return popup;
    }

    /// <summary>The foot of a form: a sentence about what sending it means, over a link to each document.</summary>
    public static Node Footnote(Action<AgreementType> open)
    {
        return Ui.Node("Footnote", FormUi.Width, 210)
            .Containing(
                Ui.Note(Texts.Get("kAcceptTerms"), FormUi.Width, 96).FromTop(0),
                Link(AgreementType.UserAgreement).Pin(Anchor.Bottom, -215),
                Link(AgreementType.PrivacyPolicy).Pin(Anchor.Bottom, 215)
            );

        Text Link(AgreementType type)
        {
            var link = Ui.Link(Texts.Get($"kSettings{type}"), () => open(type), 410).Named($"{type}");
            (link.FontSize, link.MinFontSize) = (TypeStyle.Note.Size, TypeStyle.Note.MinSize);
            return link;
        }
    }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private void Write(LenientJson sections)
    {
        // Append places each paragraph at the present height, so the count has to start from zero.
        page.Content.Height = 0;
        foreach (var section in sections.List(section => section))
        {
            Append(Ui.Text(section["heading"].Text ?? "", TypeStyle.Label with { Size = 44 }, TextWidth, 0), gap: 8);
            Append(Ui.Note(section["text"].Text ?? "", TextWidth), gap: 36);
        }
    }

    private void Append(Text paragraph, float gap)
    {
        paragraph.MinFontSize = null;
        // The paragraph is placed first and measured afterwards, since its height depends on how
        // it wraps at TextWidth. Placed at 100 with a measured height of 70.2 and a gap of 8, it
        // becomes 71 high and the next one starts at 179.
        page.Content.Add(paragraph.Aligned(Anchor.TopLeft).FromTop(page.Content.Height));
        paragraph.Node.Height = MathF.Ceiling(paragraph.PreferredHeightAt(TextWidth));
        page.Content.Height += paragraph.Node.Height + gap;
    }

    private void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }
}
