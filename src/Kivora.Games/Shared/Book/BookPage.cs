namespace Kivora.Games.Shared;

/// <summary>
/// A page of a picture book: one that shows a thing by its picture and name, or one that shows the picture alone and
/// asks for its name with buttons.
/// </summary>
public sealed class BookPage : Component
{
    private const float ExtraShowingSeconds = 1;
    private const float ButtonsOpenAfter = 1.7f;
    private const float TurnSeconds = 0.3f;
    private const float CoverScale = 1.1f;

    public Node stamp { get; internal set; } = null!;
    public Image stampContentAnswer { get; internal set; } = null!;
    public Text textQuestion { get; internal set; } = null!;
    public Node textBackground { get; internal set; } = null!;
    public Node buttonHolder { get; internal set; } = null!;

    /// <summary>Whether the page asks for a name rather than showing one.</summary>
    public bool IsQuestion { get; private set; }

    /// <summary>The name buttons of a question page.</summary>
    public NameChoices? buttons { get; private set; }

    /// <summary>Asks for the next page, once the page has been shown for its time.</summary>
    public Action? PageDone { get; set; }

    /// <summary>Called with the name and the button's place in the order of making when a name is tapped.</summary>
    public Action<string, int>? ButonClick { get; set; }

    /// <summary>Shows a thing by its picture and its name.</summary>
    public void Show(Sprite? picture, string name)
    {
        textBackground.Active = true;
        stampContentAnswer.Sprite = picture;
        textQuestion.Value = name;
    }

    /// <summary>Shows the picture alone, with shut buttons for the names, the right one first, which open in a while.</summary>
    public void Ask(Sprite? picture, IReadOnlyList<string> names)
    {
        IsQuestion = true;
        textBackground.Active = false;
        stampContentAnswer.Sprite = picture;
        textQuestion.Value = "";
        var choices = buttons = NameChoices.Build(buttonHolder, names, ButonClicked, World.Random);
        this.After(ButtonsOpenAfter, choices.Open);
    }

    /// <summary>Makes the page the blank leaf that covers the first one until the book is opened.</summary>
    public void EmptyPage()
    {
        textBackground.Active = false;
        foreach (var part in new[] { stamp, textQuestion.Node, buttonHolder })
            part.Alpha = 0;
        Node.Scale = new Vector2(CoverScale);
    }

    /// <summary>Starts the page's showing time, after which it asks for the next page.</summary>
    public void StartShowing(float seconds) => this.After(seconds + ExtraShowingSeconds, () => PageDone?.Invoke());

    /// <summary>Tells the answer on the buttons: the tick or the cross where the child tapped, the right name marked.</summary>
    public void ShowVerdict(bool isRight) => buttons?.MarkRightName(isRight);

    /// <summary>Turns the page over the spine, and is gone once it lies flat on the other side.</summary>
    public void PageTurn(string sound) =>
        Node.RotateYTo(90, TurnSeconds)
            .Then(() =>
            {
                GameAssets.Play(sound);
                textBackground.Active = false;
                foreach (var part in new[] { stamp, textQuestion.Node, buttonHolder })
                    part.Alpha = 0;
                Node.RotateYTo(180, TurnSeconds).Then(() => Node.Destroy());
            });

    private void ButonClicked(string name, int index)
    {
        buttons?.Close();
        ButonClick?.Invoke(name, index);
    }
}
