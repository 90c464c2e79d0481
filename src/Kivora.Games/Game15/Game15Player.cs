using Kivora.Playtest;

namespace Kivora.Games.Game15;

/// <summary>Counts each bird that makes it across the sky, and taps that number once the flock is gone.</summary>
public sealed class Game15Player : GamePlayer<Game15SceneController>
{
    private readonly HashSet<Node> crossed = [];
    private int question;

    // A wrong count turns the right count's button red at once, with no ring, and leaves the tapped one plain.
    protected override bool RevealsWithRing => false;

    protected override bool CrossesWrongAnswers => false;

    protected override void Act()
    {
        if (Game.gm.gvm.currentQuestionIndex != question)
        {
            question = Game.gm.gvm.currentQuestionIndex;
            crossed.Clear();
        }

        // A flight that a pause cuts short is flown again, so only the birds that leave the screen are counted.
        var width = World.ScreenSize.X;
        var flock = Game.birdContainer.Children.Where(bird => bird.IsAlive).ToList();
        crossed.UnionWith(flock.Where(bird => bird.WorldRect.Left > width));
        if (flock.Count(bird => bird.WorldRect.Center.X > 0 && bird.WorldRect.Center.X < width) > 0)
            Shot("flight");
        if (!Game.isEnabled || flock.Count > 0)
            return;
        Think(0.6f);
        Tap(Choose(Game.buttonList, button => button.number == crossed.Count));
    }
}
