using Kivora.Playtest;

namespace Kivora.Games.Game62;

/// <summary>Remembers each reel's picture, shuffles, turns the changed reels back and presses Submit.</summary>
public sealed class Game62Player : GamePlayer<Game62SceneController>
{
    private readonly List<Sprite?> remembered = [];
    private bool submitted;

    // A wrong machine turns its reels back to their own pictures, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (Game.ShuffleBtn.Node.Active && Game.ShuffleBtn.Interactable && !Game.skipped)
            Memorise();
        else if (Game.IsTurning && !submitted)
            TurnBack();
    }

    private void Memorise()
    {
        Think();
        submitted = false;
        remembered.Clear();
        remembered.AddRange(Game.Reels.Select(reel => reel.MiddleImg.Sprite));
        Tap(Game.ShuffleBtn);
    }

    private void TurnBack()
    {
        if (!PlaysWell)
        {
            Submit();
            return;
        }
        foreach (var (reel, picture) in Game.Reels.Zip(remembered))
        {
            if (reel.MiddleImg.Sprite == picture && reel.MiddleImg.Node.Active)
                continue;
            if (reel.arrowInteractable)
                Tap(reel.LeftBtn);
            return;
        }
        Submit();
    }

    private void Submit()
    {
        Driver.Wait(0.4f);
        submitted = true;
        Tap(Game.SubmitBtn);
    }
}
