namespace Kivora.Games.Shared;

/// <summary>The customer's money: three notes that fly from the hand into the till, and back after right change.</summary>
public sealed class RegisterMoney : Component
{
    private const float FadeInSeconds = 0.4f;
    private const float FlySeconds = 1.2f;
    private const float DimSeconds = 1;
    private const float DimAlpha = 0.5f;
    private const float GoneSeconds = 0.1f;

    /// <summary>The three notes, each a child of the money's node.</summary>
    public IReadOnlyList<Image> moneys { get; internal set; } = [];

    /// <summary>Where each note lies in the hand.</summary>
    private readonly List<Vector2> inHand = [];

    /// <summary>The money shows in the hand, and then goes into the till at the three keys.</summary>
    public void FirstIn(IReadOnlyList<IHasNode> targets)
    {
        inHand.Clear();
        inHand.AddRange(moneys.Select(money => money.Node.LocalPosition));
        Node.Alpha = 0;
        this.FadeTo(1, FadeInSeconds).Then(() => SetAnimation(targets));
    }

    /// <summary>Each note dims as it flies to its key; once the last is there, all three are gone.</summary>
    public void SetAnimation(IReadOnlyList<IHasNode> targets)
    {
        for (var k = 0; k < moneys.Count; k++)
        {
            var money = moneys[k];
            money.FadeTo(DimAlpha, DimSeconds);
            var flight = money.MoveTo(targets[k].Node.Position, FlySeconds).Ease(Ease.InQuart);
            if (k == moneys.Count - 1)
                flight.Then(() => Fade(0, GoneSeconds));
        }
    }

    /// <summary>The notes come out of the till and fly back into the hand, where the money goes.</summary>
    public void SetAnimationToHand()
    {
        this.CancelTweens();
        foreach (var money in moneys)
            money.CancelTweens();
        Fade(1, GoneSeconds)
            .Then(() =>
            {
                for (var k = 0; k < moneys.Count; k++)
                {
                    var money = moneys[k];
                    money.FadeTo(DimAlpha, DimSeconds);
                    var flight = money.MoveLocalTo(inHand.ElementAtOrDefault(k), FlySeconds).Ease(Ease.InQuart);
                    if (k == moneys.Count - 1)
                        flight.Then(Destt);
                }
            });
    }

    /// <summary>The money goes at once.</summary>
    public void Destt() => Node.Destroy();

    /// <summary>Fades every note; the last one's fade tells when all are done.</summary>
    private Tween Fade(float alpha, float seconds)
    {
        foreach (var money in moneys.SkipLast(1))
            money.FadeTo(alpha, seconds);
        return moneys[^1].FadeTo(alpha, seconds);
    }
}
