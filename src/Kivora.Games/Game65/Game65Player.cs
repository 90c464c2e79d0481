using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game65;

/// <summary>
/// Remembers each instrument that the book introduces, by its picture and by its sound, and names it when it is
/// shown or heard again.
/// </summary>
public sealed class Game65Player : GamePlayer<Game65SceneController>
{
    private readonly Dictionary<Sprite, string> seen = [];
    private readonly Dictionary<AudioClip, string> heard = [];
    private readonly List<AudioClip> sounds = [];
    private bool isListening;
    private NameChoices? answered;

    // A wrong name puts the right name in its wrong look at once, with no ring, and leaves the tapped one plain.
    protected override bool RevealsWithRing => false;

    protected override bool CrossesWrongAnswers => false;

    private AudioClip? lastHeard => sounds.Count > 0 ? sounds[^1] : null;

    protected override void Act()
    {
        if (!isListening)
        {
            isListening = true;
            Listen((_, clip) => sounds.Add(clip));
        }
        if (Game.bookBookCover.Active && Game.bookBookCover.EulerAngles.Y is > 30 and < 80)
            Shot("book opening");
        if (Game.firstPage is not { } page)
            return;
        if (page.pageType == G65Page.Introduction)
        {
            if (page.stampContentAnswer.Sprite is { } picture)
                seen[picture] = page.textQuestion.Value;
            if (lastHeard is { } clip && page.speakerEffect.Active)
                heard[clip] = page.textQuestion.Value;
            return;
        }
        if (!Game.isInteractable || page.buttons is not { } choices || choices == answered)
            return;
        if (!choices.Buttons.All(button => button.Interactable))
            return;
        if (page.pageType == G65Page.SoundQuestion && !page.speakerEffect.Active)
            return;
        Think(0.6f);
        if (page.pageType == G65Page.SoundQuestion)
            Shot("sound question");
        answered = choices;
        var name =
            page.pageType == G65Page.PictureQuestion
                ? page.stampContentAnswer.Sprite is { } shown
                    ? seen.GetValueOrDefault(shown)
                    : null
                : sounds.LastOrDefault(heard.ContainsKey) is { } sound
                    ? heard[sound]
                    : null;
        Tap(Choose(choices.Buttons, button => button.buttonContentText == name));
    }
}
