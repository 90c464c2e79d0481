using Kivora.Playtest;

namespace Kivora.Games.Game91;

/// <summary>
/// Reads the fraction, works out how many of the tablet's pieces it asks for, selects that many and presses the button;
/// badly, one more or one fewer.
/// </summary>
public sealed class Game91Player : GamePlayer<Game91SceneController>
{
    private int judged = -1;
    private bool playsWell;

    protected override void Act()
    {
        if (!Game.canClick)
            return;
        if (judged != Game.questionCount)
        {
            Think(0.8f);
            (judged, playsWell) = (Game.questionCount, PlaysWell);
            if (!Game.canClick)
                return;
        }
        var tablets = Game.tablets;
        // What the hand selects is not the child's: the first touch clears it.
        if (Game.isTutorialActive)
        {
            Tap(tablets[0]);
            return;
        }
        var needed = int.Parse(Game.aboveText.Value) * tablets.Count / int.Parse(Game.belowText.Value);
        var target =
            playsWell ? needed
            : needed < tablets.Count ? needed + 1
            : needed - 1;
        var unlike = tablets.Where((tablet, i) => tablet.isSelected != i < target).FirstOrDefault();
        if (unlike is not null)
        {
            Tap(unlike);
            return;
        }
        if (!playsWell)
            Missed(tablets.Take(needed));
        Tap(Game.checkButton);
        Shot(playsWell ? "checked" : "reveal");
    }
}
