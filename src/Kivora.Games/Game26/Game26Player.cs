using Kivora.Playtest;

namespace Kivora.Games.Game26;

/// <summary>Tells the hand on the photo in the middle, and taps its button, or the other one where the level says so.</summary>
public sealed class Game26Player : GamePlayer<Game26SceneController>
{
    private string? hands;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.TmpFrame?.Get<G26Photo>().Picture.Sprite is not { } picture)
            return;
        Think(0.8f);

        // The pictures are drawn from the answers, so the hand of a picture is its letter there.
        hands ??= string.Concat(GameAssets.Data<string[]>("answers")).Replace(" ", "");
        var isRightHand = hands[int.Parse(picture.Name) - 1] == 'R';
        var wantsOther = Game.gm.gvm.Row.QuestionType == 2;
        Tap(
            Choose(
                [Game.buttonRight, Game.buttonLeft],
                button => (button == Game.buttonRight) == (isRightHand != wantsOther)
            )
        );
    }
}
