using Kivora.Playtest;

namespace Kivora.Games.Game60;

/// <summary>Compares the pictures in the trains' boxes and taps the train whose pictures differ from the others'.</summary>
public sealed class Game60Player : GamePlayer<Game60SceneController>
{
    protected override bool RevealsWithRing => false;

    private int answered;

    protected override void Act()
    {
        // The answer bar runs once the trains stand still.
        if (!Game.ResponseTimeObject.IsTicking || Game.gm.gvm.currentQuestionIndex == answered)
            return;
        var trains = Game.trains.ToList();
        answered = Game.gm.gvm.currentQuestionIndex;
        Think();
        var looks = trains.Select(Look).ToList();
        Tap(Choose(trains, train => looks.Count(Look(train).Equals) == 1));
    }

    // What a child sees in a train: the pictures in its boxes, from the locomotive back.
    private static string Look(G60Train train) => string.Join(" ", train.boxes.Select(box => box.Content.Sprite?.Name));
}
