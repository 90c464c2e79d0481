using Kivora.Playtest;

namespace Kivora.Games.Shared;

/// <summary>Remembers the name that the book gives each picture, and names the picture when it is asked.</summary>
public abstract class BookPlayer<TViewModel> : GamePlayer<BookScene<TViewModel>>
    where TViewModel : BookViewModel, new()
{
    private readonly Dictionary<Sprite, string> seen = [];
    private NameChoices? answered;

    // A wrong name puts the right name in its wrong look at once, with no ring, and leaves the tapped one plain.
    protected override bool RevealsWithRing => false;

    protected override bool CrossesWrongAnswers => false;

    protected override void Act()
    {
        if (Game.bookBookCover.Active && Game.bookBookCover.EulerAngles.Y is > 30 and < 80)
            Shot("book opening");
        if (Game.firstPage is not { } page)
            return;
        if (!page.IsQuestion)
        {
            if (page.stampContentAnswer.Sprite is { } picture && page.textQuestion.Value.Length > 0)
                seen[picture] = page.textQuestion.Value;
            return;
        }
        if (!Game.isInteractable || page.buttons is not { } choices || choices == answered)
            return;
        if (!choices.Buttons.All(button => button.Interactable))
            return;
        Think(0.6f);
        answered = choices;
        var name = page.stampContentAnswer.Sprite is { } shown ? seen.GetValueOrDefault(shown) : null;
        Tap(Choose(choices.Buttons, button => button.buttonContentText == name));
    }
}
