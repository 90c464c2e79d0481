using Kivora.Playtest;

namespace Kivora.Games.Game95;

/// <summary>Listens for the spoken letter and taps a balloon that shows it; badly, one that shows another letter.</summary>
public sealed class Game95Player : GamePlayer<Game95SceneController>
{
    private bool isListening;
    private char? heard;

    // The cross leaves with the wrongly tapped balloon, which frees its window sooner than a cross would stay.
    protected override float CrossSeconds => G95Window.WrongShakeSeconds;

    protected override void Act()
    {
        if (!isListening)
        {
            isListening = true;
            Listen((_, clip) => Hear(clip.Name));
        }
        if (heard is not { } letter || !Game.isInteractable)
            return;
        var playsWell = PlaysWell;
        if (!Game.windows.Any(window => window.canClick && (window.letter == letter) == playsWell))
            return;
        Think(0.3f);
        var shown = Game.windows.Where(window => window.canClick).ToList();
        if (!shown.Any(window => (window.letter == letter) == playsWell))
            return;
        Tap(Choose(shown, window => window.letter == letter));
        if (!playsWell)
        {
            Driver.Wait(0.5f);
            Shot("reveal");
        }
    }

    // The letters' clips are named by the language and the letter's place among its letters.
    private void Hear(string clip)
    {
        var letters = Game.gm.gvm.letters;
        var prefix = $"{GameAssets.Language}_";
        if (clip.StartsWith(prefix) && int.TryParse(clip[prefix.Length..], out var place) && place < letters.Length)
            heard = letters[place];
    }
}
