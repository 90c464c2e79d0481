using Kivora.Games.Shared;

namespace Kivora.Games.Game140;

/// <summary>
/// A race of two to six racers, each in its own lane, pushed off at once at different speeds; they bounce to and fro
/// between the barriers. The child taps them from the fastest to the slowest. A right tap takes the racer off the
/// track; a wrong one makes it dizzy for a moment, and the race goes on until every racer has been taken.
/// </summary>
public sealed class Game140SceneController : StandardGameScene<Game140GameManager>
{
    private const float MoveAfter = 0.5f;
    private const float PushAfter = 1;
    private const float NextAfter = 1;
    private const float SummaryAfter = 0.5f;

    /// <summary>What a racer weighs: a push of its speed x 2500 sets it off at about 110 pixels a second per unit.</summary>
    public const float Mass = 0.75f;

    private const float PushPerSpeed = 2500;

    public Node racers { get; internal set; } = null!;

    /// <summary>The start of each lane, from the top; the racers start here where the level spreads them out.</summary>
    public List<Node> startingPoints { get; } = [];

    /// <summary>The racers of the race, in the order they were made.</summary>
    public List<Mover> objectList { get; } = [];

    /// <summary>Whether taps on the racers are judged now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game140Templates.StartTapX, Game140Templates.StartTapY),
        };

    private Game140GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        isInteractable = false;
        MoverRace.Clear(objectList);
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        this.After(MoveAfter, MoveObjects);
    }

    private void MoveObjects()
    {
        var count = gm.objCount;
        var row = gvm.Row;
        var colours = Random.Shuffled(Enumerable.Range(0, Game140GameViewModel.COLORCOUNT));
        var lanes = Game140GameViewModel._laneNumbers[count - 2];
        for (var k = 0; k < count; k++)
        {
            var racer = MoverTrack.Racer(racers);
            racer.SetData(colours[k], gm.speedList[k]);
            racer.ButtonClicked = ButtonClick;
            racer.AddBody(Mass);
            var point = startingPoints[lanes[k]].AnchoredPosition;
            racer.Node.AnchoredPosition = new Vector2(row.RandomXPosition ? point.X : 0, point.Y);
            racer.Appear(
                count < 4 ? 1.25f
                : count == 4 ? 1.15f
                : 1
            );
            objectList.Add(racer);
        }
        this.After(
            PushAfter,
            () =>
            {
                isInteractable = true;
                foreach (var racer in objectList)
                    racer.Push(new Vector2(racer.Value * PushPerSpeed, 0));
            }
        );
    }

    private void ButtonClick(Mover racer)
    {
        if (!isInteractable || !IsPlaying)
            return;
        var next = objectList.Find(other => !other.IsTaken && other.Value == gm.sortedSpeedList[gm.currentObjectIndex]);
        switch (gm.Judge(racer.Value))
        {
            case Game140GameManager.Tap.Wrong:
                MoverRace.Missed(racer, next);
                break;
            case Game140GameManager.Tap.Right:
                MoverRace.Taken(racer);
                break;
            case Game140GameManager.Tap.Finished:
                MoverRace.Taken(racer);
                isInteractable = false;
                MoverRace.Cheer(Stage, NextAfter);
                if (gm.IsLastQuestion)
                    gm.Finish(NextAfter + SummaryAfter);
                else
                    this.After(NextAfter, ShowQuestion);
                break;
        }
    }
}
