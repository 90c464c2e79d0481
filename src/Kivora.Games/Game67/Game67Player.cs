using Kivora.Playtest;

namespace Kivora.Games.Game67;

/// <summary>Remembers the set on the table, then taps the choices that are not back on it, one after another.</summary>
public sealed class Game67Player : GamePlayer<Game67SceneController>
{
    private readonly HashSet<string> set = [];
    private bool hasSkipped;
    private int question;

    // The missed choices light up in the go colour after a wrong tap, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.cancelButtonClick)
        {
            Look();
            return;
        }
        if (!Game.isInteractable || Game.Choices.Count == 0)
            return;
        var open = Game
            .Choices.Where(choice => choice.OnClickHandler is not null && choice.Node.Scale.X > 0.99f)
            .ToList();
        if (open.Count < Game.Choices.Count(choice => choice.OnClickHandler is not null))
            return;
        Think(0.5f);
        if (Game.tutorialObject.Node.Active)
            Shot("hint");
        var back = Game.missingContainer.FindAll<Game67Object>().Select(item => item.Picture).ToHashSet();
        Tap(Choose(open, choice => set.Contains(choice.Picture) && !back.Contains(choice.Picture)));
    }

    /// <summary>Notes the set while it is shown; now and then it is ready before the bar has run out.</summary>
    private void Look()
    {
        var shown = Game.deviceItemContainer.FindAll<Game67Object>().ToList();
        if (shown.Count == 0)
            return;
        if (Game.gm.gvm.currentQuestionIndex != question)
        {
            question = Game.gm.gvm.currentQuestionIndex;
            set.Clear();
        }
        set.UnionWith(shown.Select(item => item.Picture));
        if (!hasSkipped && Game.ResponseTimeObject.ShareLeft < 0.6f)
        {
            hasSkipped = true;
            Tap(Game.skipButton);
        }
    }
}
