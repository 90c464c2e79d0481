namespace Kivora.Games.Shared;

/// <summary>
/// The name buttons of one question of a name quiz. They are made in order, the right name first, then mixed on the
/// holder, whose layout places them; they open only when the question is ready to be answered.
/// </summary>
public sealed class NameChoices
{
    private const float SparkleShare = 1.2f;
    private const float Gap = 44;

    private NameChoices(List<G64Button> buttons) => Buttons = buttons;

    /// <summary>The buttons in the order of making.</summary>
    public IReadOnlyList<G64Button> Buttons { get; }

    /// <summary>The button of the right name.</summary>
    public G64Button Right => Buttons[0];

    /// <summary>The holder of a question's name buttons, which it lays out two to a row.</summary>
    public static Node Holder()
    {
        var holder = Ui.Node("buttonHolder", 2 * G64Button.Width + Gap, 2 * G64Button.Height + Gap);
        holder.Attach(
            new GridLayout
            {
                Columns = 2,
                CellSize = new Vector2(G64Button.Width, G64Button.Height),
                Spacing = new Vector2(Gap),
                CentersLastLine = true,
            }
        );
        return holder;
    }

    /// <summary>Makes a shut button for each name under <paramref name="holder"/>, the first being the right one.</summary>
    public static NameChoices Build(
        IHasNode holder,
        IReadOnlyList<string> names,
        Action<string, int> onClick,
        RandomSource random
    )
    {
        var buttons = new List<G64Button>();
        foreach (var (index, name) in names.Index())
        {
            var button = GameAssets.Make<G64Button>("G64ButtonPrefab", holder);
            button.Interactable = false;
            button.SetData(name, index, index == 0);
            button.ButonClicked = onClick;
            buttons.Add(button);
        }
        foreach (var button in buttons)
            button.Node.SiblingIndex = random.Range(0, buttons.Count);
        buttons.Select(button => button.contentText).ToList().FitAlike(G64Button.LargestType);
        return new NameChoices(buttons);
    }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    /// <summary>
    /// Tells the answer on the right name alone, at once: "right-button" when the child tapped it, "wrong-button" when
    /// another name was tapped. The tapped wrong name stays as it is, and no ring or hand comes.
    /// </summary>
    public void MarkRightName(bool isRight)
    {
        if (isRight)
            MarkFound();
        else
            Right.changeSprite("wrong-button");
    }

    private void MarkFound()
    {
        Right.changeSprite("right-button");
        Feedback.Sparkle(Right.box.Face, SparkleShare * G64Button.StickerSize, Right.StickerPlace);
    }

    private void SetOpen(bool isOpen)
    {
        foreach (var button in Buttons)
            button.Interactable = isOpen;
    }
}
