namespace Kivora.Games.Game3;

/// <summary>A basketball with a letter. Its node moves along the floor with the shadow, and its body bounces above.</summary>
public sealed class G3CharBall : Component
{
    internal const float Diameter = 160;

    private const float FloorShare = 0.97f;
    private const float BounceSoundChance = 4 / 9f;
    private const int MostBounceSounds = 2;

    private int bounceSoundPlayed;

    public Image Body { get; internal set; } = null!;
    public Text Label { get; internal set; } = null!;
    public Image Shadow { get; internal set; } = null!;

    public char Letter => Label.Value[0];

    /// <summary>Spins and bounces in from beside the court, and comes to rest with its letter upright.</summary>
    public void EnterAnim(Vector2 place, float scale)
    {
        var side = Random.Chance(0.5f) ? -1 : 1;
        this.At(side * Random.Range(10f, 12f) * G3Basket.Unit.X, 0);
        Body.At(0, place.Y).Scaled(scale);
        Shadow.At(0, place.Y - scale * Diameter * 0.48f).Scaled(scale);

        var spin = side * Random.Range(720, 1440);
        var pace = Random.Range(0.8f, 1.3f);
        var delay = Random.Range(0, 0.2f);
        Label.Node.Angle = -spin;
        this.MoveAnchoredXTo(place.X, 1.2f * pace).Delay(delay);
        Body.RotateBy(spin, 1.2f * pace).Delay(delay);

        var peak = place.Y + Random.Range(3, 5) * G3Basket.Unit.Y;
        Body.MoveAnchoredYTo(peak, 0.2f * pace).Delay(delay).Ease(Ease.InBack).Then(() => Drop(peak, place.Y, pace));
    }

    /// <summary>Leaves the floor for good, wherever its entry has got to, and takes no more taps.</summary>
    public void TakeOff()
    {
        this.CancelTweens(withChildren: true);
        Body.TakesHits = false;
        Shadow.Node.Active = false;
        GameAssets.Play("throwing");
    }

    public void RollAway(float distance, float seconds)
    {
        this.MoveBy(new Vector2(distance, 0), seconds);
        Body.RotateBy(-720, seconds);
    }

    private void Drop(float peak, float floor, float seconds) =>
        Body.Value(0, 1, seconds, share => ShowDrop(share, float.Lerp(peak, floor, share))).Ease(Ease.OutBounce);

    private void ShowDrop(float share, float height)
    {
        Body.At(0, height);
        if (share <= FloorShare || bounceSoundPlayed >= MostBounceSounds || !Random.Chance(BounceSoundChance))
            return;
        bounceSoundPlayed++;
        GameAssets.Play("ball-jump", volume: 0.35f);
    }
}
