using Kivora.Games.Shared;

namespace Kivora.Games.Game69;

/// <summary>
/// Dwarfs with weight labels wait on a seesaw held by poles; the child taps the heavier side, a badge over the pivot
/// cheers a right answer, and the seesaw shows it.
/// </summary>
public sealed class Game69SceneController : SeesawScene<Game69GameManager, Game69GameViewModel>
{
    /// <summary>The lighter dwarfs spring off the beam a little less than on the first seesaw.</summary>
    public static readonly PhysicsMaterial Bounce69 = new(Friction: 0.2f, Bounciness: 0.75f);

    private const float BadgeGrowSeconds = 0.2f;
    private const float BadgeStaySeconds = 0.6f;
    private const float BadgeScale = 1.3f;

    /// <summary>The badge that pops up over the pivot after each answer.</summary>
    public Image responseAnim { get; internal set; } = null!;

    protected override float TimerGrace => 1;

    protected override float WoohooDelay => 0;

    protected override PhysicsMaterial LightMaterial => Bounce69;

    // A wrong answer has its one cross where the child tapped, or on the timer bar; a second over the pivot would
    // read as another mistake.
    protected override void OnJudged(bool isRight)
    {
        if (isRight)
            ResponseAnimation();
    }

    // Nothing was tapped, so the cross goes on the bar whose time ran out.
    protected override void OnTimedOut() => Feedback.Verdict(responseTimeObject, false, seconds: 1.2f, size: 110);

    private void ResponseAnimation()
    {
        responseAnim.Sprite = GameAssets.Sprite("dogru-icon-01");
        responseAnim.Node.Active = true;
        responseAnim.Node.Scale = Vector2.Zero;
        responseAnim.CancelTweens();
        responseAnim
            .ScaleTo(BadgeScale, BadgeGrowSeconds)
            .Then(() =>
                responseAnim
                    .ScaleTo(0, BadgeGrowSeconds)
                    .Delay(BadgeStaySeconds)
                    .Then(() => responseAnim.Node.Active = false)
            );
    }
}
