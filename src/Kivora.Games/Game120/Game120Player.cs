using System.Globalization;
using Kivora.Playtest;

namespace Kivora.Games.Game120;

/// <summary>
/// Reads the asked angle off the card, holds a finger on the far side of the launcher from that lantern and lets go;
/// badly, it aims the other way.
/// </summary>
public sealed class Game120Player : GamePlayer<Game120SceneController>
{
    private const float FingerReach = 250;
    private const float HoldSeconds = 0.75f;

    private bool demonstrated;

    protected override void Act()
    {
        if (Game.IsDemonstration)
            demonstrated = true;
        if (!Game.CanShoot || !Game.AngleText.Value.EndsWith('°'))
            return;
        Think(0.5f);
        if (!Game.CanShoot)
            return;
        var aimsWell = PlaysWell;
        var asked = int.Parse(Game.AngleText.Value.TrimEnd('°'), CultureInfo.InvariantCulture);
        if (!aimsWell)
            Missed([Game._correctTargets[0].lantern]);
        var aim = (aimsWell ? asked : asked + 180) * MathF.PI / 180;
        var centre = Game.gun.Node.Position;
        var finger = centre - new Vector2(MathF.Cos(aim), MathF.Sin(aim)) * FingerReach;
        Driver.Press(finger);
        Driver.Wait(HoldSeconds);
        Shot("aiming");
        Driver.Release();
    }

    /// <summary>At the first level the demonstration counts as a hit, so bad play scores it and no more.</summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong && demonstrated)
            Driver.Check(end is { correctCount: 1, wrongCount: > 0 }, "bad play scores only the demonstration");
        else
            base.Check(end, stars);
    }
}
