/*
 * Counts right answers in a row and shows them as a share of a maximum. ComboUp raises the count,
 * then flashes the light, moves the filling and picks a sound; ComboDown sets the count back to 0
 * and empties the bar. The count may pass the maximum, while the filling stops at full.
 */
namespace Kivora.App.Game;

/// <summary>An upright meter of right answers in a row, with a rising note for each.</summary>
public sealed class ComboBar : Component
{
    private const int DefaultMax = 2;
    private const int NumberedClips = 8;
    private const int SparklingCount = 5;
    private const float FillSeconds = 1;
    private const float Width = 76;

    private FillBar inside = null!;
    private Node light = null!;
    private Node icon = null!;
    private int comboCountMax = DefaultMax;
    private bool isSpecialLastSound;

    public int comboCount { get; private set; }

    /// <summary>An empty bar; the rules' <see cref="GameRules.ComboMax"/> fills it.</summary>
    public static ComboBar Create(float height = 520)
    {
        const float rim = 14;
        var bar = Ui.Box(Color.White, Width, height, Shape.Round).Named("ComboBar").Node.Attach<ComboBar>();
        // The bar is made lying down, its length taken from the height, and turned upright: a
        // height of 520 gives 492 by 48 inside the rim.
        bar.inside = bar.Node.Add(Ui.Bar(height - 2 * rim, Palette.Reward, Width - 2 * rim).Turned(90));
        bar.light = bar.Node.Add(Ui.Box(Color.White, Width, height, Shape.Round)).Node;
        bar.light.Alpha = 0;
        bar.icon = bar.Node.Add(Ui.Card(116, 122, Palette.Card, Shape.Round).At(0, height / 2 + 24)).Node;
        bar.icon.Add(Ui.Icon("game/hud/combo", 88).At(0, 6));
        return bar;
    }

    public void SetData(int max)
    {
        // A maximum below 1 falls back to 2, which also keeps the division in ComboUp from meeting
        // 0.
        comboCountMax = max < 1 ? DefaultMax : max;
        inside.Amount = 0;
    }

    /// <summary>From now on a hit on the full bar plays the game's own "positive-crowd".</summary>
    public void SetLastSound() => isSpecialLastSound = true;

    public bool IsFulled() => comboCount >= comboCountMax;

    public void ComboUp()
    {
        // Read before the count rises, to tell the hit that fills the bar from hits on a full one.
        // With a maximum of 2, the second hit fills it and only the third counts as a hit on a
        // full bar.
        var wasFull = IsFulled();
        comboCount++;
        light.FadeTo(0, 0.4f).From(0.8f);
        FillTo((float)comboCount / comboCountMax, Ease.OutQuart);
        if (wasFull || comboCount == SparklingCount)
        {
            icon.Punch();
            Feedback.Sparkle(icon, radius: 150);
        }

        // With a maximum of 10, hits 1 to 8 play their numbered clips and later ones
        // "combo-bonus", as does the hit that fills a shorter bar.
        if (wasFull && isSpecialLastSound)
            GameAssets.Play("positive-crowd");
        else
            Play(IsFulled() || comboCount > NumberedClips ? "combo-bonus" : $"combo-step-0{comboCount}");
    }

    public void ComboDown()
    {
        comboCount = 0;
        FillTo(0, Ease.InQuint);
        Play("combo-fail");
    }

    private static void Play(string clip) => KRSoundManager.instance.PlayEffectSound(Art.Sound($"game/hud/{clip}"));

    private void FillTo(float amount, Ease ease)
    {
        // A quick second answer would otherwise leave two fills pulling at the same bar.
        inside.CancelTweens();
        inside.FillTo(Math.Min(amount, 1), FillSeconds).Ease(ease);
    }
}
