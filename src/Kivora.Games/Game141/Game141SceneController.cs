using Kivora.Games.Shared;

namespace Kivora.Games.Game141;

/// <summary>
/// Two to five racers wait at places about the race track; one by one, each at its own moment, they set off in a
/// direction of their own and bounce about the track. The child taps them in the order in which they started. A right
/// tap takes the racer off; the first wrong one loses the race.
/// </summary>
public sealed class Game141SceneController : StandardGameScene<Game141GameManager>
{
    private const float MoveAfter = 0.5f;
    private const float StartAfter = 1;
    private const float NextAfter = 1;
    private const float SummaryAfter = 0.5f;
    private const float HitSeconds = 0.3f;
    private const float PushPerSpeed = 10000;

    /// <summary>What a racer weighs: a push of its speed x 10000 sets it off at 200 pixels a second per unit.</summary>
    public const float Mass = 5f / 3;

    public Node racers { get; internal set; } = null!;

    /// <summary>The places where racers wait to start, taken in a new order each race.</summary>
    public List<Node> startingPoints { get; } = [];

    /// <summary>The racers of the race, in the order in which they start.</summary>
    public List<Mover> objectList { get; } = [];

    /// <summary>Whether taps on the racers are judged now.</summary>
    public bool isInteractable { get; private set; }

    // Counts the races: a start that falls due after its race is over does nothing.
    private int race;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game141Templates.StartTapX, Game141Templates.StartTapY),
        };

    private Game141GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        isInteractable = false;
        race++;
        MoverRace.Clear(objectList);
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        this.After(MoveAfter, MoveObjects);
    }

    private void MoveObjects()
    {
        var count = gm.objectCount;
        var delays = Random.Shuffled(gm.startMovementList);
        var points = Random.Shuffled(startingPoints);
        var colours = Random.Shuffled(Enumerable.Range(0, Game141GameViewModel.COLORCOUNT));
        for (var k = 0; k < count; k++)
        {
            var racer = MoverTrack.Racer(racers);
            racer.SetData(colours[k], delays[k]);
            racer.HitSeconds = HitSeconds;
            racer.ButtonClicked = ButtonClick;
            racer.Node.AnchoredPosition = points[k].AnchoredPosition;
            racer.Appear(1);
            objectList.Add(racer);
        }
        objectList.Sort((a, b) => a.Value.CompareTo(b.Value));
        gm.SetState(GameState.Answer);

        var thisRace = race;
        this.After(
            StartAfter,
            () =>
            {
                isInteractable = true;
                for (var k = 0; k < objectList.Count; k++)
                {
                    var (racer, heading) = (objectList[k], gm.radiantsList[k]);
                    this.After(racer.Value, () => SetOff(racer, heading, thisRace));
                }
            }
        );
    }

    private void SetOff(Mover racer, float heading, int startsIn)
    {
        if (startsIn != race || gm.IsEnded || racer.IsTaken)
            return;
        racer.AddBody(Mass);
        racer.Push(new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * gvm.Row.Speed * PushPerSpeed);
    }

    private void ButtonClick(Mover racer)
    {
        if (!isInteractable || !IsPlaying)
            return;
        var next = objectList[gm.currentObjectIndex];
        switch (gm.Judge(racer.Value))
        {
            case Game141GameManager.Tap.Wrong:
                isInteractable = false;
                race++;
                MoverRace.Missed(racer, next);
                EndRace(Feedback.RevealEnds);
                break;
            case Game141GameManager.Tap.Right:
                MoverRace.Taken(racer);
                break;
            case Game141GameManager.Tap.Finished:
                isInteractable = false;
                race++;
                MoverRace.Taken(racer);
                MoverRace.Cheer(Stage, NextAfter);
                EndRace(NextAfter);
                break;
        }
    }

    private void EndRace(float seconds)
    {
        if (gm.IsLastQuestion)
            gm.Finish(seconds + SummaryAfter);
        else
            this.After(seconds, ShowQuestion);
    }
}
