using Kivora.Playtest;

namespace Kivora.Games.Game22;

/// <summary>Listens to each call and taps the monster only when its posture does not fit the call.</summary>
public sealed class Game22Player : GamePlayer<Game22SceneController>
{
    private const float Reaction = 0.3f;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.monster.IsSwitching)
            return;
        Driver.Wait(Reaction);
        if (Game.firstIn)
        {
            Shot("question");
            Tap(Game.monster);
            return;
        }

        // The balloon names the call, and the drawing on show tells the posture.
        var callsGiant = Game.call.Written.StartsWith(GameAssets.Text("Giant"), StringComparison.Ordinal);
        var stands = Game.monster.monsterObject.Sprite?.Name.EndsWith("_1", StringComparison.Ordinal) == true;
        var shouldTap = callsGiant != stands;
        if (shouldTap == PlaysWell)
            Tap(Game.monster);
        else
            Driver.WaitUntil(() => !Game.isInteractable, what: "the end of the response window");
    }
}
