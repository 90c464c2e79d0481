using System.Globalization;
using Kivora.Playtest;

namespace Kivora.Games.Shared.Balloons;

/// <summary>
/// Listens for the spoken number, and drags the piece into a balloon that shows it, or badly into another; then takes
/// the piece back out of the balloons' way and lets go.
/// </summary>
public abstract class BalloonsPlayer<TScene, TManager> : GamePlayer<TScene>
    where TScene : BalloonsScene<TManager>
    where TManager : BaseGameManager, IBalloonsRules, new()
{
    // Frames that pass between a look at a balloon and the piece's arrival in it.
    private const float ArrivalSeconds = 2 / 60f;
    private const float Margin = 40;

    private int? heard;
    private bool isListening;
    private int haven;

    protected override void Act()
    {
        if (!isListening)
        {
            isListening = true;
            Listen((_, clip) => heard = SpokenNumber(clip.Name) ?? heard);
        }
        if (heard is not { } spoken || Game.isDraggingFish || !Game.canCheckCollision)
            return;

        if (Game.ballonFirst is { isInteractable: true } first && first.Node.IsActiveInTree)
        {
            Think(1.5f);
            Steer(first);
            return;
        }
        if (!Game.canAnimateBalloons || Game.fish.Node.Scale.X < 1)
            return;
        if (!Options(spoken).Any(balloon => balloon.number == spoken == PlaysWell))
            return;
        Think(0.3f);
        if (IsOver || heard != spoken || !Game.canCheckCollision)
            return;
        var options = Options(spoken);
        if (options.Any(balloon => balloon.number == spoken == PlaysWell))
            Steer(Choose(options, balloon => balloon.number == spoken));
    }

    /// <summary>
    /// The balloons in reach. Playing badly, it passes over only right ones that stay on the screen while they are
    /// revealed.
    /// </summary>
    private List<Balloon> Options(int spoken) =>
        [
            .. Game.Balloons.Where(balloon =>
                IsReachable(balloon) && (PlaysWell || balloon.number != spoken || StaysInSight(balloon))
            ),
        ];

    /// <summary>Presses on the piece, moves it so that its hit point lands in the balloon, then into a haven, and lets go.</summary>
    private void Steer(Balloon balloon)
    {
        var fish = Game.fish.Node;
        var reach = Game.fish.hitArea.Position - fish.Position;
        Driver.Press(fish.Position);
        var fall = new Vector2(0, Game.FallPerSecond * ArrivalSeconds);
        Driver.MoveTo(balloon.Node.Position - reach - (balloon == Game.ballonFirst ? Vector2.Zero : fall));
        Driver.WaitFrames();
        haven = (haven + 1) % BalloonsTemplates.Havens.Length;
        Driver.MoveTo(BalloonsTemplates.Havens[haven] - reach);
        Driver.Release();
    }

    /// <summary>Whether the balloon is below the HUD and its middle well above the foot of the screen.</summary>
    private bool IsReachable(Balloon balloon)
    {
        var rect = balloon.Node.WorldRect;
        return balloon.isInteractable
            && !balloon.IsFading
            && rect.Top < World.ScreenSize.Y - Metrics.HudHeight - Margin
            && rect.Center.Y > Game.fish.hitArea.Position.Y - Game.fish.Node.Position.Y + 3 * Margin;
    }

    private bool StaysInSight(Balloon balloon) =>
        balloon.Node.WorldRect.Bottom - Game.FallPerSecond * (Feedback.RevealEnds + 0.5f) > Margin;

    /// <summary>The number of a clip named by the language and the number, as "en_7".</summary>
    private static int? SpokenNumber(string clip) =>
        clip.Split('_') is [.., var last]
        && clip.StartsWith(GameAssets.Language + "_", StringComparison.Ordinal)
        && int.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
