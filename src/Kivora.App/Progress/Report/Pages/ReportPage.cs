namespace Kivora.App.Progress;

/// <summary>A page of the report: a card with a heading, whose chart is drawn when it first comes into view.</summary>
public abstract class ReportPage : Component
{
    public const float Width = 990;
    public const float Height = 1150;

    private Node placeholder = null!;
    private Text reason = null!;
    private string? reasonKey;
    private bool hasBeenSeen;

    /// <summary>What shows the figures; it is built anew for each report.</summary>
    protected Node Body { get; private set; } = null!;

    protected PerformanceViewModel Model { get; private set; } = null!;

    /// <summary>Whether the report holds this page's figures.</summary>
    protected abstract bool HasFigures { get; }

    internal static T Create<T>(int number)
        where T : ReportPage, new()
    {
        var card = Ui.Card(Width, Height).Named(typeof(T).Name).Node;
        card.Add(Ui.Heading("", ReportUi.Width, 86).Localized($"kPerformancePage{number}Header").FromTop(28));
        card.Add(Ui.Note("", ReportUi.Width, 94).Localized($"kPerformancePage{number}About").FromTop(108));

        var page = card.Attach<T>();
        page.Body = card.Add(Ui.Layer("Body").Inactive());
        page.placeholder = card.Add(Ui.Layer("Placeholder").Inactive());
        page.placeholder.Add(
            Ui.Disc(Palette.RightWell, 380).At(0, 20).Containing(Ui.Icon(ReportUi.Area + "seedling", 250))
        );
        page.reason = page.placeholder.Add(Ui.Body("", 820, 200).At(0, -300));
        return page;
    }

    internal void Show(PerformanceViewModel model)
    {
        Model = model;
        if (!HasFigures)
        {
            ShowNothing("kPerformanceNothingYet");
            return;
        }

        Body.CancelTweens();
        Body.DestroyChildren();
        (Body.Active, placeholder.Active) = (true, false);
        Build();
        Describe();
        if (hasBeenSeen)
            Animate();
    }

    internal void ShowNothing(string key)
    {
        (Body.Active, placeholder.Active) = (false, true);
        reason.Value = Texts.Get(reasonKey = key);
    }

    internal void Arrive()
    {
        if (hasBeenSeen)
            return;

        hasBeenSeen = true;
        if (Body.Active)
            Animate();
    }

    internal void LanguageDidChange()
    {
        if (Body.Active)
            Describe();
        else if (reasonKey is not null)
            ShowNothing(reasonKey);
    }

    /// <summary>Fills the empty body, with its charts at rest.</summary>
    protected abstract void Build();

    /// <summary>Writes the sentences that hold figures, in the current language.</summary>
    protected virtual void Describe() { }

    protected virtual void Animate() { }
}
