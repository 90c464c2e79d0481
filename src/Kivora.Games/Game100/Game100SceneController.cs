using Kivora.Games.Shared;

namespace Kivora.Games.Game100;

/// <summary>
/// A question names a vehicle, in the instruction line and aloud; then a column of vehicles drives up the road in three
/// lanes, and once the last is on its way four numbers come up. The child taps how many of the named vehicles passed.
/// </summary>
public sealed class Game100SceneController : StandardGameScene<Game100GameManager>
{
    /// <summary>The seconds from one of the loudspeaker's waves to the next.</summary>
    public const float WaveSeconds = 0.3f;

    /// <summary>The seconds after the spoken question before the loudspeaker says it again.</summary>
    public const float ReplayAfter = 0.3f;

    private const float SpeakAfter = 0.5f;
    private const float DriveAfter = 2.5f;
    private const float CrossingSeconds = 5;
    private const float ButtonsAfterLast = 2.5f;
    private const float NextAfter = 2.5f;
    private const float SummaryAfter = 0.5f;

    /// <summary>Where a vehicle waits below the screen, and how far it drives up: twice the screen's height.</summary>
    private const float StartY = -Game100Templates.BoardHeight / 2 - 300;

    private const float Climb = 2 * 1920;

    public Node vehicleParent { get; internal set; } = null!;
    public Speaker speaker { get; internal set; } = null!;
    public NumberChoice choice { get; internal set; } = null!;

    /// <summary>The current question's vehicles, in the order in which they drive.</summary>
    public List<Image> vehiclesList { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(411, 1780),
            TimerSound = false,
        };

    private Game100GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => choice.Chosen = OnButtonClicked;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay() => GameAssets.StopLoop("car-background");

    /// <summary>The next question, or the summary once the last one has been answered and its board seen.</summary>
    private void ShowQuestion()
    {
        choice.Hide();
        if (gm.IsEnded)
        {
            gm.Finish(SummaryAfter);
            return;
        }
        gm.CreateQuestion();
        Hud.instrutionChange(GameAssets.Text(gvm.target.QuestionKey));
        BuildVehicles();
        this.After(SpeakAfter, () => speaker.Say(GameAssets.Voice(gvm.target.Clip)));
        this.After(DriveAfter, Drive);
        var row = gvm.Row;
        var lastStarts = row.SpawnRate * gvm.vehicles.Count + ButtonsAfterLast * row.SpeedRate;
        this.After(DriveAfter + lastStarts, ShowButtons);
    }

    private void BuildVehicles()
    {
        foreach (var vehicle in vehiclesList)
            vehicle.Node.Destroy();
        vehiclesList.Clear();
        foreach (var vehicle in gvm.vehicles)
        {
            var image = vehicleParent.Add(GameAssets.Image(vehicle.Sprite).Named($"Vehicle{vehicle.Sprite}"));
            image.Node.AnchoredPosition = new Vector2(0, StartY);
            vehiclesList.Add(image);
        }
    }

    // No two vehicles in a row share a lane.
    private void Drive()
    {
        var random = Node.World.Random;
        var row = gvm.Row;
        var lane = -1;
        foreach (var (i, vehicle) in vehiclesList.Index())
        {
            var drawn = random.Range(0, Game100Templates.Lanes.Length);
            if (drawn == lane)
                drawn = drawn == 1 ? 0 : 1;
            lane = drawn;
            var node = vehicle.Node;
            node.AnchoredPosition = new Vector2(Game100Templates.Lanes[lane], StartY);
            node.Value(
                    StartY,
                    StartY + Climb,
                    CrossingSeconds * row.SpeedRate,
                    y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }
                )
                .Delay(row.SpawnRate * i)
                .Ease(Ease.Linear);
        }
        GameAssets.Loop("car-background");
    }

    private void ShowButtons()
    {
        GameAssets.StopLoop("car-background");
        choice.Show(gvm.optionNumbers);
        choice.Open();
    }

    private void OnButtonClicked(ChoiceButton button)
    {
        var isRight = gm.CheckAnswer(button.Value);
        speaker.Stop();
        choice.Judge(button, gvm.targetObjectCount);
        GameAssets.PlayVerdict(isRight);
        this.After(NextAfter, ShowQuestion);
    }
}
