namespace Kivora.App.Game;

/// <summary>What differs between the games that carry a coin bonus.</summary>
public sealed record CoinBonusSettings
{
    /// <summary>The value that a counter starts from unless set, and so the most that a game's bonus pays.</summary>
    public const float FullBonus = 100;

    /// <summary>The value that the counter starts from.</summary>
    public float Start { get; init; } = FullBonus;

    /// <summary>How far the counter swells when it goes down, and for how long each way.</summary>
    public float PulseScale { get; init; } = 1.1f;

    public float PulseSeconds { get; init; } = 0.1f;

    /// <summary>The coins that carry the value to the gold, a share each.</summary>
    public int Coins { get; init; } = 10;

    /// <summary>The shortest and longest flight of a coin: the longest ends before <see cref="EndDelay"/>.</summary>
    public float ShortestFlight { get; init; } = 0.7f;

    public float LongestFlight { get; init; } = 1.8f;

    /// <summary>The game's sound of a payout, and how long after the payout's start it is heard.</summary>
    public string Sound { get; init; } = "bonus";

    public float SoundDelay { get; init; } = 0.5f;

    /// <summary>The seconds from a payout's start to the summary.</summary>
    public float EndDelay { get; init; } = 3;
}

/// <summary>
/// A gold coin beside the board with a counter "+100" that runs down while the child plays: stepped by the game at each
/// slip, a unit at a time on a timer, or as one smooth run over the game's time. When the game is over and its rule
/// allows, the number shown is paid into the score: coins fly from the coin to the HUD's gold, each with its share,
/// while the counter counts down to 0. Its timers are the screen's, so a pause holds them.
/// </summary>
public sealed class CoinBonus : Component
{
    private const float CountDownSeconds = 2;
    private const float CoinSize = 84;

    // The coin beside the counter, as a share of the bonus's height: a disc fills its box, and so is drawn smaller.
    private const float CoinShare = 0.82f;

    public CoinBonusSettings Settings { get; internal set; } = new();

    public Image MoneyCase { get; internal set; } = null!;
    public Text Counter { get; internal set; } = null!;

    /// <summary>The value, which may have a fraction while it runs down smoothly or by fractional steps.</summary>
    public float Value { get; private set; }

    /// <summary>The number on the counter, and what a payout pays: the whole part of the value, never below 0.</summary>
    public int Shown => Math.Max(0, (int)MathF.Floor(Value));

    /// <summary>Whether a timed run-down goes on.</summary>
    public bool RunsDown => run?.IsAlive ?? false;

    private Tween? run;

    /// <summary>Whether the counter last ran down smoothly; its payout then counts down from one below the number shown.</summary>
    private bool ranSmoothly;

    /// <summary>A gold coin, the app's money, with its counter, both as high as the size.</summary>
    public static CoinBonus Create(CoinBonusSettings? settings = null, float size = 150)
    {
        var node = Ui.Node("CoinBonus", size * 2.2f, size);
        var bonus = node.Attach<CoinBonus>();
        bonus.Settings = settings ?? new CoinBonusSettings();
        bonus.MoneyCase = node.Add(Ui.Icon("theme/coin", size * CoinShare).At(-0.6f * size, 0));
        bonus.Counter = node.Add(Ui.Figure("", size * 0.5f, size * 1.2f).Tinted(Palette.GoldText).At(0.5f * size, 0));
        bonus.Fill(bonus.Settings.Start);
        return bonus;
    }

    /// <summary>Fills the counter anew, without a pulse.</summary>
    public void Fill(float value)
    {
        run?.Cancel();
        ranSmoothly = false;
        Value = value;
        Show();
    }

    /// <summary>The game lowers the counter by a step; at 0 nothing happens.</summary>
    public void StepDown(float amount = 1)
    {
        if (Value <= 0)
            return;
        Value = Math.Max(0, Value - amount);
        Show();
        Pulse();
    }

    /// <summary>Lowers the counter by one every so many seconds until it is stopped; at 0 it still pulses.</summary>
    public void RunEvery(float seconds)
    {
        run?.Cancel();
        ranSmoothly = false;
        run = this.After(seconds, Step);

        void Step()
        {
            Value = Math.Max(0, Value - 1);
            Show();
            Pulse();
            run = this.After(seconds, Step);
        }
    }

    /// <summary>Runs the counter down smoothly to 0 over the seconds, pulsing at each number it passes.</summary>
    public void RunOver(float seconds)
    {
        run?.Cancel();
        ranSmoothly = true;
        run = this.Value(
            Value,
            0,
            seconds,
            value =>
            {
                var before = Shown;
                Value = value;
                if (Shown < before)
                {
                    Show();
                    Pulse();
                }
            }
        );
    }

    /// <summary>Ends the run-down where it stands.</summary>
    public void Stop() => run?.Cancel();

    /// <summary>
    /// Pays the number shown: the sound, then the coins fly from the coin to <paramref name="gold"/> and each pays its
    /// share through <paramref name="pay"/> as it lands, while the counter counts down to 0: from the number shown, or,
    /// after a smooth run-down, from one below it, where that run would have pulsed next. The game opens its summary
    /// <see cref="CoinBonusSettings.EndDelay"/> after, when every coin has landed.
    /// </summary>
    public void PayOut(Node gold, Action<float> pay)
    {
        Stop();
        var value = Shown;
        var share = (float)value / Settings.Coins;
        this.After(Settings.SoundDelay, () => GameAssets.Play(Settings.Sound));
        var layer = Node.FindAbove<BaseGameSceneController>()?.Node ?? Node;
        for (var i = 0; i < Settings.Coins; i++)
        {
            var coin = layer.Add(Ui.Icon("theme/coin", CoinSize).Named("BonusCoin")).Node;
            coin.BlocksHits = false;
            coin.Position = MoneyCase.Node.Position;
            coin.MoveTo(gold.Position, Random.Range(Settings.ShortestFlight, Settings.LongestFlight))
                .Ease(Ease.InOutExpo)
                .Then(() =>
                {
                    pay(share);
                    coin.Destroy();
                });
        }
        if (value > 0)
            this.Value(
                ranSmoothly ? value - 1 : value,
                0,
                CountDownSeconds,
                shown => Counter.Value = $"+{(int)MathF.Floor(shown)}"
            );
    }

    private void Show() => Counter.Value = $"+{Shown}";

    private void Pulse()
    {
        var text = Counter.Node;
        text.CancelTweens();
        text.Scale = Vector2.One;
        text.ScaleTo(Settings.PulseScale, Settings.PulseSeconds).PingPong(1);
    }
}
