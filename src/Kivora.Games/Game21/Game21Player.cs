using Kivora.Playtest;

namespace Kivora.Games.Game21;

/// <summary>Looks at the colour of the letters, not at the word, and taps the button that names it.</summary>
public sealed class Game21Player : GamePlayer<Game21SceneController>
{
    // Every tap brings the next board at once, so a wrong one shows no answer.
    protected override bool RevealsWithRing => false;

    // The cross leaves with the button tapped, behind the next board's buttons as they grow in.
    protected override float CrossSeconds => G21OptionButton.LeaveSeconds / 2;

    protected override void Act()
    {
        if (!Game.IsChoosing)
            return;
        Think(seconds: 0.6f);
        var ink = Game.questionText.Color;
        var playsWell = PlaysWell;
        Tap(Choose(Game.buttons, button => NamedColor(button.Word) == ink));
        if (!playsWell)
        {
            // The sheet's wrong answer comes once the cross has left; picture it on its way out.
            Driver.Wait(CrossSeconds / 3);
            Shot("leaving cross");
        }
    }

    /// <summary>The colour that a child who knows the words of the game's language takes a word to mean.</summary>
    private static Color NamedColor(string word)
    {
        var words = GameAssets.Words("texts");
        return Color.Parse(GameAssets.Words("colors")[words.IndexOf(word)]);
    }
}
