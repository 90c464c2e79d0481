using Kivora.Playtest;

namespace Kivora.Games.Game71;

/// <summary>Keeps its eyes on each cup that it saw lifted off a ball, through the swaps, and taps those cups.</summary>
public sealed class Game71Player : GamePlayer<Game71SceneController>
{
    private readonly HashSet<G71Box> followed = [];
    private int question;
    private bool revealShot;

    // After an empty cup the cups over the balls lift, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (Game.gm.gvm.currentQuestionIndex != question)
        {
            question = Game.gm.gvm.currentQuestionIndex;
            followed.Clear();
        }
        var lostShowsBalls =
            Game.gm.gvm.WrongCount > 0 && !Game.IsChoosing && Game.InPlay.All(box => !box.hasBall || box.IsLifted);
        if (!revealShot && lostShowsBalls)
        {
            revealShot = true;
            Shot("reveal");
        }
        if (!Game.IsChoosing)
        {
            followed.UnionWith(Game.InPlay.Where(box => box.IsLifted && box.ball.Active));
            return;
        }

        var closed = Game.InPlay.Where(box => box.OnClickHandler is not null).ToList();
        if (closed.Count == 0)
            return;
        Think(0.7f);
        if (Game.IsChoosing)
            Tap(Choose(closed, followed.Contains));
    }
}
