using Kivora.Playtest;

namespace Kivora.Games.Game7;

/// <summary>Reads the open cards, and says yes to the words that it read there.</summary>
public sealed class Game7Player : GamePlayer<Game7SceneController>
{
    private HashSet<string> read = [];

    protected override void Act()
    {
        if (Game.IsMemorising)
            Memorise();
        else if (Game.isInteractable)
            Answer();
    }

    private void Memorise()
    {
        Think(3);
        read = [.. Game.WordCards.Where(card => card.Front.Active).Select(card => card.letter)];

        // The careless player lets the time run out instead.
        if (Style != PlayStyle.Wrong)
            Tap(Game.StartButton);
    }

    private void Answer()
    {
        Driver.Wait(0.8f);
        Shot(Game.gm.IsLastQuestion ? "last-word" : "word");
        var wasOnACard = read.Contains(Game.Status.StatusText.Value);
        Tap(wasOnACard == PlaysWell ? Game.RightAnswer : Game.WrongAnswer);
    }
}
