using Kivora.Playtest;

namespace Kivora.Games.Game47;

/// <summary>Reads the statement, knows its answer as a child who has learnt these facts would, and taps that label.</summary>
public sealed class Game47Player : GamePlayer<Game47SceneController>
{
    private Dictionary<string, string>? answers;

    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(0.5f);
        if (!Game.isInteractable)
            return;
        answers ??= GameAssets
            .Data<G47WordFile>($"Game47_{GameAssets.Language}_word")
            .questions.SelectMany(category => category)
            .SelectMany(item => new[] { (item.type0, item.text0), (item.type1, item.text1) })
            .DistinctBy(pair => pair.Item1)
            .ToDictionary();
        var right = answers[Game.question.Value];
        Tap(Choose([Game.button1, Game.button2], button => button.Label!.Value == right));
    }
}
